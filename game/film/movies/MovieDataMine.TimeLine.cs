namespace Glimmerfold.Film;

// The film's scenes, which the shooting screens write, fill and cut.
public sealed partial class MovieDataMine
{
    /// <summary>The percentage that one piece of work adds to a scene.</summary>
    public const int SceneStep = 20;

    private const int SceneCount = 10;

    private List<TimeLineData> timeLineData_ = [.. Enumerable.Range(0, SceneCount).Select(_ => new TimeLineData())];

    /// <summary>The colour of each emotion. Red, green and blue run from 0 to 255, as in the table.</summary>
    public static IReadOnlyDictionary<Emotion, ColorF> ColorEmotion => field ??= Members<Emotion>.All.ToDictionary(emotion => emotion, ColorOf);

    public int GetTimeLineMaxFrame() => timeLineData_.Count;

    public Emotion GetTimeLineEmotion(int frame) => timeLineData_[frame].emotion_;

    public void SetTimeLineEmotion(int frame, Emotion emotion) => timeLineData_[frame].emotion_ = emotion;

    public int GetTimeLinePercent(int frame) => timeLineData_[frame].percent_;

    public void AddTimeLinePercent(int frame, int percent) =>
        timeLineData_[frame].percent_ = Math.Min(timeLineData_[frame].percent_ + percent, 100);

    public void RemoveTimeLineFrame(int frame) => timeLineData_.RemoveAt(frame);

    public bool IsExistSleepInTimeLine() => timeLineData_.Exists(frame => frame.emotion_ == Emotion.MAX);

    /// <summary>How many frames are not empty.</summary>
    public int CountScenes() => timeLineData_.Count(frame => frame.emotion_ != Emotion.MAX);

    /// <summary>A random frame among those with a scene, or among the empty ones; null when there is none.</summary>
    public int? DrawFrame(bool isScene)
    {
        if (!timeLineData_.Exists(frame => frame.emotion_ != Emotion.MAX == isScene))
        {
            return null;
        }

        // One draw over the whole strip at a time until a frame of the kind comes up; the check above keeps it from searching forever.
        while (true)
        {
            int frame = Lib.Random() % timeLineData_.Count;
            if (GetTimeLineEmotion(frame) != Emotion.MAX == isScene)
            {
                return frame;
            }
        }
    }

    /// <summary>Works on a random scene and answers its frame; null when no scene has been written.</summary>
    public int? StrengthenAnyScene()
    {
        int? scene = DrawFrame(isScene: true);
        if (scene is { } frame)
        {
            AddTimeLinePercent(frame, SceneStep);
        }

        return scene;
    }

    private static ColorF ColorOf(Emotion emotion)
    {
        MovieSceneData scene = Data.movieSceneData[(int)emotion];
        return new ColorF(scene.red, scene.green, scene.blue, 1);
    }

    private sealed class TimeLineData
    {
        public Emotion emotion_ = Emotion.MAX;
        public int percent_;

        public void SaveOrLoad(IDisposable stream)
        {
            stream.Set(ref emotion_);
            stream.Set(ref percent_);
        }
    }
}
