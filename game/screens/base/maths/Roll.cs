namespace Glimmerfold.Screens;

/// <summary>The second in which a number on a screen rolls from its old value to its new one.</summary>
public static class Roll
{
    public const int Frames = 30;

    public static int At(int frame, int from, int to) => MyFormEditor.MyMath.GetPosByCos(Frames, frame, from, to);

    public static long At(int frame, long from, long to) => MyFormEditor.MyMath.GetPosByCos(Frames, frame, from, to);

    public static float At(int frame, float from, float to) => MyFormEditor.MyMath.GetPosByCos(Frames, frame, from, to);
}
