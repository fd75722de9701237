/*
 * Checks the blur drawn behind the town and the veil that holds back the lot's words under a
 * dialog. The first test updates BlurControl by hand and logs its counter and draw flag; the
 * second plays whole frames and reads the blur's target image.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class BlurTests
{
    [Fact]
    public void TheBlurRendersThreeFramesAndATurnWaitsForTheRunningOne() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var blur = BlurControl.GetInstance()!;
        blur.FinishMainBlur();
        blur.ForceBlur();
        Assert.Equal(-1, blur.BlurFrame);

        List<(int, bool)> frames = [];
        void Update(int times)
        {
            for (var i = 0; i < times; i++)
            {
                blur.UpdateMainBlur();
                frames.Add((blur.BlurFrame, blur.CheckMainBlurDraw()));
            }
        }

        Update(5);
        // The counter leaves -1 at the first update, draws at 0, 1 and 2, then rests at 3 with
        // nothing left to draw.
        Assert.Equal([(0, true), (1, true), (2, true), (3, false), (3, false)], frames);

        blur.ForceBlur();
        Assert.Equal(2, blur.BlurFrame);
        blur.FinishMainBlur();
        frames.Clear();
        Update(1);
        // The resize falls while the counter is at 0, so that run goes on to 3 before the next
        // starts at 0.
        game.Host.Screen.Resize(720, 1280);
        game.Step(1);
        Update(5);
        Assert.Equal([0, 1, 2, 3, 0, 1], frames.Select(frame => frame.Item1));
    });

    [Fact]
    public void TheLotsWordsWaitUnderAModalAndComeBackWhenItCloses() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // The field is found by its name at run time, so renaming target_ breaks this test without
        // a compile error.
        var town = (Offscreen)typeof(BlurControl).GetField("target_", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(BlurControl.GetInstance())!;
        game.Step(10);
        Assert.False(town.Image.IsVeiled);
        Assert.True(town.Image.textRenderTasksNum_ > 0, "the lot queues its words");

        var dialog = game.Open(SubForm.MakeDialog("OK"), frames: 10);
        Assert.True(town.Image.IsVeiled, "veiled under the dialog");
        game.Click("OK");
        game.Step(30);
        Assert.NotSame(dialog, GameDriver.Top);
        Assert.False(town.Image.IsVeiled, $"veiled under {GameDriver.Top}");
    });
}
