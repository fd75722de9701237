using System.Diagnostics;

namespace Pelko.Utilities;

/// <summary>Times named stretches of the frame and averages them once a second. For the UI thread only.</summary>
public static partial class Profiler
{
    private static readonly OrderedDictionary<string, Record> records_ = [];
    private static readonly Stack<Record> stacks_ = new();
    private static bool visible_;
    private static bool enabled_;
    private static Modes mode_;

    public enum Modes
    {
        /// <summary>Samples nest, and a time includes its children's.</summary>
        Normal,

        /// <summary>Samples nest, and a time excludes its children's.</summary>
        Unit,

        /// <summary>As <see cref="Unit"/>, with every sample at the top level.</summary>
        Flat,
    }

    /// <summary>The overlay's lines: indent, label and time.</summary>
    public static string[][] Logs { get; set; } = [];

    public static bool Visible
    {
        get => visible_;
        set => Switch(ref visible_, value, restart: value);
    }

    public static bool Enabled
    {
        get => enabled_;
        set => Switch(ref enabled_, value, restart: value);
    }

    public static Modes Mode
    {
        get => mode_;
        set => Switch(ref mode_, value, restart: true);
    }

    public static void Reset()
    {
        stacks_.Clear();
        records_.Clear();
        Logs = [];
    }

    public static Controller BeginSample(string name)
    {
        if (!enabled_)
        {
            return default;
        }

        stacks_.TryPeek(out Record? outer);
        Record? parent = mode_ == Modes.Flat ? null : outer;
        OrderedDictionary<string, Record> siblings = parent?.Children ?? records_;
        if (!siblings.TryGetValue(name, out Record? record))
        {
            record = siblings[name] = new Record(name, parent?.Rank + 1 ?? 0);
        }

        record.Begin();
        if (mode_ != Modes.Normal)
        {
            outer?.Timer.Stop();
        }

        stacks_.Push(record);
        return new Controller { Enabled = true };
    }

    public static void EndSample()
    {
        if (!enabled_ || !stacks_.TryPop(out Record? record))
        {
            return;
        }

        record.Timer.Stop();
        if (mode_ != Modes.Normal && stacks_.TryPeek(out Record? outer))
        {
            outer.Timer.Start();
        }
    }

    /// <summary>Folds the last frame's times, and drops the samples that it left open.</summary>
    public static void FrameUpdate()
    {
        if (enabled_)
        {
            FoldFrame(records_);
            stacks_.Clear();
        }
    }

    /// <summary>Turns the averages since the last call into the overlay's lines.</summary>
    public static void SecondUpdate()
    {
        if (!enabled_)
        {
            return;
        }

        var called = new List<Record>();
        foreach (Record record in records_.Values)
        {
            GetLog(record, called);
        }

        called.ForEach(record => record.Collect());
        Logs = [.. called.Where(record => record.Count > 0 || record.Time >= 1).Select(record => record.ToLine())];
    }

    /// <summary>Appends the record and its descendants, as far as they were called.</summary>
    public static void GetLog(Record record, List<Record> records)
    {
        if (record.Calls > 0)
        {
            records.Add(record);
            foreach (Record child in record.Children.Values)
            {
                GetLog(child, records);
            }
        }
    }

    /// <summary>Steps through the modes, each first running and then frozen, and back to hidden.</summary>
    public static void ChangePattern()
    {
        if (visible_ && enabled_)
        {
            Enabled = false;
            return;
        }

        bool shown = !visible_ || mode_ != Modes.Flat;
        Mode = visible_ && shown ? mode_ + 1 : Modes.Normal;
        Visible = Enabled = shown;
    }

    private static void Switch<T>(ref T setting, T value, bool restart)
    {
        setting = value;
        if (restart)
        {
            Reset();
        }
    }

    private static void FoldFrame(OrderedDictionary<string, Record> records)
    {
        foreach (Record record in records.Values)
        {
            record.FoldFrame();
            FoldFrame(record.Children);
        }
    }

    /// <summary>Ends its sample when it is disposed.</summary>
    public struct Controller : IDisposable
    {
        public bool Enabled;

        public void Dispose()
        {
            if (Enabled)
            {
                EndSample();
                Enabled = false;
            }
        }
    }

    /// <summary>One named sample in one place of the tree.</summary>
    public sealed class Record(string name, int rank)
    {
        private TimeSpan gathered_;
        private int frames_;

        /// <summary>Milliseconds a frame, as of the last collection.</summary>
        public double Time { get; private set; }

        /// <summary>Calls a frame, as of the last collection.</summary>
        public int Count { get; private set; }

        internal int Rank => rank;

        internal int Calls { get; private set; }

        internal Stopwatch Timer { get; } = new();

        internal OrderedDictionary<string, Record> Children { get; } = [];

        internal void Begin()
        {
            Timer.Start();
            Calls++;
        }

        internal void FoldFrame()
        {
            gathered_ += Timer.Elapsed;
            frames_++;
            Timer.Reset();
        }

        internal void Collect()
        {
            (Time, Count) = frames_ > 0 ? ((gathered_ + Timer.Elapsed).TotalMilliseconds / frames_, Calls / frames_) : (0, 0);
            (gathered_, frames_, Calls) = (TimeSpan.Zero, 0, 0);
        }

        internal string[] ToLine()
        {
            string indent = new('\u3000', rank);
            return [indent, $"{indent}{name} ({Count})", $"{Time.ToString(3, 2)} ms "];
        }
    }
}
