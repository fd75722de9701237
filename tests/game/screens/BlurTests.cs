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
        Assert.Equal([(0, true), (1, true), (2, true), (3, false), (3, false)], frames);

        blur.ForceBlur();
        Assert.Equal(2, blur.BlurFrame);
        blur.FinishMainBlur();
        frames.Clear();
        Update(1);
        game.Host.Screen.Resize(720, 1280);
        game.Step(1);
        Update(5);
        Assert.Equal([0, 1, 2, 3, 0, 1], frames.Select(frame => frame.Item1));
    });
}
