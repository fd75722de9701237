using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Short ways to the running town view, for tests that play a whole game.</summary>
internal static class TownPlay
{
    public static AppData Root => AppData.GetInstance();

    public static SelectForm Town => Root.frmSelect_;

    public static long Tick
    {
        get => Root.elapsedTime_.GetValue();
        set => Root.save_.SetValue(AppData.SAVEL.ELAPSED_TIME, value, false);
    }

    /// <summary>Goes back to the title and continues the first slot.</summary>
    public static bool Continue(this GameDriver game)
    {
        FormManager.GetInstance().ChangeCurrentForm(Root.frmTitle_);
        game.WaitFor<TitleForm>();
        bool isLoaded = Root.frmTitle_.ContinueGame(0);
        game.Step(2);
        SubFormEx.onEvent_ = null;
        return isLoaded;
    }

    /// <summary>Plays on until the condition holds, closing every screen that comes up, and lists those screens.</summary>
    public static List<Type> SkipScreensUntil(this GameDriver game, Func<bool> isOver, int patience = 5000)
    {
        var seen = new List<Type>();
        game.WaitUntil(() => CloseTop(seen) && isOver(), patience: patience);
        return seen;
    }

    /// <summary>Clicks a point of the lot, given by its world x and its height over the slots' base line.</summary>
    public static void ClickLot(this GameDriver game, int worldX, int height) =>
        game.ClickAt((worldX + Town.camX) * Town.Scale / 100, (Town.GetBuildingY() - height + Town.camY + AppData.VIEW_Y) * Town.Scale / 100);

    private static bool CloseTop(List<Type> seen)
    {
        if (GameDriver.Top is SubFormEx { IsFinished: false } screen && screen.IsAlive())
        {
            seen.Add(screen.GetType());
            screen.Finishing(isForcedFinish: true);
        }

        return GameDriver.Top is SelectForm;
    }
}

/// <summary>The texts and pictures that a frame draws, in their order, with where they stand and whose they are.</summary>
internal sealed class HeardTexts : IDrawListener
{
    private readonly Stack<object> owners_ = new();

    public List<(string Text, DrawnArea Area, int Size, object? Owner)> Texts { get; } = [];

    /// <summary>Each picture with the part of it that its pixels ink.</summary>
    public List<(DrawnArea Area, object? Owner, DrawnArea Ink)> Pictures { get; } = [];

    public void Enter(object owner) => owners_.Push(owner);

    public void Leave() => owners_.TryPop(out _);

    public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Texts.Add((text, area, size, owners_.TryPeek(out var owner) ? owner : null));

    public void Picture(DrawnArea area, DrawnArea? clip) => Picture(area, clip, area);

    public void Picture(DrawnArea area, DrawnArea? clip, DrawnArea ink) => Pictures.Add((area, owners_.TryPeek(out var owner) ? owner : null, ink));

    public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque)
    {
    }

    public void Touch(DrawnArea area, int kind, int value)
    {
    }
}
