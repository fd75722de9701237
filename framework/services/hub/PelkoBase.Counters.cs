using System.Threading;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    public const int ACCESSCOUNT_COMMON = 0;
    public const int ACCESSCOUNT_USER = 1;

    private readonly CounterList accessCounter_ = new();
    private readonly CounterList userCounter_ = new();

    /// <summary>Counts an event. The count is kept until the server has taken it.</summary>
    public void AccessCounter(int type, string name, long up = 1, bool save = true)
    {
        CountersOf(type).Add(name, up);
        if (save)
        {
            Background.Attempt(Save);
        }
    }

    /// <summary>The counts that have not been sent yet.</summary>
    public AccessCount[] GetAccessCounts(int type) => CountersOf(type).Snapshot();

    public virtual void ConnectAccessCounter()
    {
        if (login_ && !OfflineMode)
        {
            SendCounters(accessCounter_, "counter.php", MakeQuery("pkg", PackageName));
            SendCounters(userCounter_, "user_counter.php", "");
        }
    }

    private CounterList CountersOf(int type) => type == ACCESSCOUNT_COMMON ? accessCounter_ : userCounter_;

    private void ClearCounters()
    {
        accessCounter_.TakeAll();
        userCounter_.TakeAll();
    }

    private void SendCounters(CounterList counters, string script, string extraQuery)
    {
        AccessCount[] counts = counters.TakeAll();
        if (counts.Length == 0)
        {
            return;
        }

        try
        {
            Send(script + MakeQuery("values", string.Join<AccessCount>(',', counts)) + extraQuery);
        }
        catch
        {
            // Added rather than put back, so that what was counted meanwhile stays too.
            Array.ForEach(counts, count => counters.Add(count.name_, count.value_));
            throw;
        }

        Save();
    }

    /// <summary>How often something happened. Its text, such as "boot+2", is what the server is sent.</summary>
    public sealed class AccessCount(string name_, long value_)
    {
        public readonly string name_ = name_;
        public readonly long value_ = value_;

        public override string ToString() => FormattableString.Invariant($"{name_}{value_:+0;-0}");
    }

    private sealed class CounterList
    {
        private readonly OrderedDictionary<string, long> values_ = [];
        private readonly Lock lock_ = new();

        public void Add(string name, long up)
        {
            lock (lock_)
            {
                values_[name] = values_.GetValueOrDefault(name) + up;
            }
        }

        public AccessCount[] Snapshot()
        {
            lock (lock_)
            {
                return [.. values_.Select(entry => new AccessCount(entry.Key, entry.Value))];
            }
        }

        public AccessCount[] TakeAll()
        {
            lock (lock_)
            {
                AccessCount[] counts = Snapshot();
                values_.Clear();
                return counts;
            }
        }

        public void Write(OutputStream output)
        {
            AccessCount[] counts = [.. Snapshot().Take(sbyte.MaxValue)];
            StreamUtil.WriteByte(output, (sbyte)counts.Length);
            foreach (AccessCount count in counts)
            {
                StreamUtil.WriteString(output, count.name_);
                StreamUtil.WriteLong(output, count.value_);
            }
        }

        public void Read(InputStream input)
        {
            TakeAll();
            for (int left = StreamUtil.ReadByte(input); left > 0; left--)
            {
                Add(StreamUtil.ReadString(input) ?? "", StreamUtil.ReadLong(input));
            }
        }
    }
}
