/*
 * Plays the title screen through the game driver and checks how a company is registered, what an
 * empty clear record leads to, where backing out ends and how steadily the stage is drawn. Each
 * test works in an isolated run: it boots, steps some frames and then sends input, usually _2 for
 * the save slots and row 0 for the next screen. Each WaitFor names the screen that the following
 * input is meant for, so input and waits must stay in step. Results are read from the AppData
 * singleton inside the run that produced them.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_company_is_registered_by_clicks_with_the_president_first_shown() => Isolation.Play(game =>
    {
        game.Boot().Step(60);
        game.Click(Key.ID._2);
        game.WaitFor<SubFormSaveDataSub>();
        game.Step(30);
        game.ChooseRow(0);
        game.WaitFor<SubFormGameStartSub>();
        game.Step(30);
        // The text is lined up before the click on _1, because that click is what asks for it.
        game.WillType("Northlight");
        game.Click(Key.ID._1);
        game.Step(30);
        game.Click("スタート");
        game.WaitFor<SelectForm>();

        MySecureProperty save = AppData.GetInstance().save_;
        // Only the beginning is compared, so the save may hold more than the typed name.
        Assert.StartsWith("Northlight", save.GetValue(AppData.SAVES.COMPANY_NAME), StringComparison.Ordinal);
        // No president is picked above, so the expected picture is that of the first row that a
        // player may select, looked up rather than written as a number.
        Assert.Equal(Data.charaData.First(row => row.selectEnablePlayer).picId_, save.GetValue(AppData.SAVEI.PLAYER_IMG_ID));
    });

    /// <summary>
    /// Confetti comes and goes behind the title's stage: the stage keeps its depth all the same, so that a frame draws the layers
    /// under the confetti's neighbours just as the last did and the renderer can keep them in a picture of their own.
    /// </summary>
    [Fact]
    public void The_titles_stage_keeps_its_depth_while_confetti_comes_and_goes() => Isolation.Play(game =>
    {
        game.Boot().Step(120);
        var renderer = (Pelko.Headless.NullRenderer)Host.Current.Renderer;
        var (width, height) = (Host.Current.Screen.Width, Host.Current.Screen.Height);
        // Each frame becomes one string of depths; equal frames fall together in the set, so a
        // steady stage leaves a single entry.
        var frames = new HashSet<string>();
        for (int frame = 0; frame < 90; frame++)
        {
            // A new list for each frame, attached only around Step, keeps one frame's shapes from
            // mixing with the next.
            var drawn = new List<Vertex[]>();
            renderer.Triangles = drawn;
            game.Step();
            renderer.Triangles = null;

            // The boards: a picture across the whole window whose top edge stands low in it, counted from the bottom.
            var depths = new SortedSet<float>();
            foreach (var quad in drawn.SelectMany(shape => shape.Chunk(4)))
            {
                // Two pixels of slack are allowed in the width. In a window 600 high, the top edge
                // must lie between 120 and 200.
                if (quad.Max(corner => corner.Position.X) - quad.Min(corner => corner.Position.X) >= width - 2
                    && quad.Max(corner => corner.Position.Y) is var top && top > height / 5f && top < height / 3f)
                {
                    // One corner stands for the whole quad, and the sorted set makes the result
                    // independent of drawing order and of repeated depths.
                    depths.Add(quad[0].Position.Z);
                }
            }

            frames.Add(string.Join(' ', depths));
        }

        Assert.IsType<TitleForm>(GameDriver.Top);
        // A frame in which no board was found gives an empty string; without this check, 90 such
        // frames would pass as one steady depth.
        Assert.DoesNotContain("", frames);
        Assert.Single(frames);
    });

    /// <summary>Whatever a player types or pastes as the company's name draws, saves and comes back as it was kept.</summary>
    [Theory]
    [InlineData("en", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("ja", "映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画映画")]
    [InlineData("en", "\uD83C\0\r\n<br><co=ff0000>")]
    [InlineData("en", "\u202Ea\u0301\u200B{0}<0>\t,")]
    public void An_odd_company_name_draws_saves_and_loads(string language, string typed)
    {
        // This folder is what the two runs below share: the first saves into it and the second
        // loads from it.
        var home = Directory.CreateTempSubdirectory("glimmerfold-name");
        try
        {
            string kept = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(language, DataPath: home.FullName));
                game.Boot().Step(60);
                game.Click(Key.ID._2);
                game.WaitFor<SubFormSaveDataSub>();
                game.Step(30);
                game.ChooseRow(0);
                game.WaitFor<SubFormGameStartSub>();
                game.Step(30);
                game.WillType(typed);
                game.Click(Key.ID._1);
                game.Step(30);
                game.Click("スタート");
                game.WaitFor<SelectForm>();
                game.Step(120);
                AppData.GetInstance().frmSelect_.SaveGame();
                // The name is taken as the save holds it, not as typed, since the game may alter
                // odd input before keeping it.
                return AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME);
            });

            string loaded = Isolation.Run(() =>
            {
                // Nothing is typed in this run, so the name read below has to come from the slot
                // saved in the folder.
                using var game = new GameDriver(new GameOptions(language, DataPath: home.FullName, ContinuesSlot: true));
                game.StartNewGame().Step(60);
                return AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME);
            });

            Assert.Equal(kept, loaded);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_kept_but_empty_clear_record_is_still_offered_and_carries_nothing_over() => Isolation.Play(game =>
    {
        game.Boot().Step(60);
        // The record is present but has no bytes. Its presence alone must bring up the dialog that
        // otherwise does not come between the slots and the registration.
        AppData.GetInstance().SetSaveValue(AppData.SYSSAVEB.CLEAR_DATA, []);
        game.Click(Key.ID._2);
        game.WaitFor<SubFormSaveDataSub>();
        game.Step(30);
        game.ChooseRow(0);
        game.WaitFor<SubFormDialogSub>();
        game.Step(30);
        game.Click(Key.ID._0);
        game.WaitFor<SubFormGameStartSub>();

        Assert.Null(AppData.GetInstance().frmTitle_.ClearData);
    });

    [Fact]
    public void Backing_out_of_the_registration_goes_back_to_the_slots_not_to_the_title() => Isolation.Play(game =>
    {
        game.Boot().Step(60);
        game.Click(Key.ID._2);
        game.WaitFor<SubFormSaveDataSub>();
        game.Step(30);
        game.ChooseRow(0);
        game.WaitFor<SubFormGameStartSub>();
        game.Step(30);
        game.Press(KeyCode.Escape);
        // Waiting for the slot list makes the test fail if Escape leads straight to the title.
        game.WaitFor<SubFormSaveDataSub>();

        Assert.Null(AppData.GetInstance().frmTitle_.ClearData);
    });

    /// <summary>Every key on the registration waits out its press before acting, a name field and back among them.</summary>
    [Fact]
    public void Every_key_on_the_registration_waits_out_its_press() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        // The form is initialised by hand and not opened, so that the return value of OnClick can
        // be checked for each key directly.
        var screen = new SubFormGameStartSub(0, null);
        screen.Init();

        Assert.All(new[] { Key.ID._0, Key.ID._1, Key.ID._2, Key.ID._9, Key.ID.SELECT, Key.ID.BACK }, key => Assert.True(screen.OnClick(key), key.ToString()));
    });
}
