using System.Collections.Concurrent;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const int MaxAttemptsOrDays = 100;

    // No lock is held while a task is sent: the UI thread counts and saves this queue meanwhile.
    private readonly ConcurrentQueue<ConnectTask> connectTaskList_ = new();

    /// <summary>Queues a request for the next connection, to be tried so many times within so many days; -1 is no limit.</summary>
    public static void ConnectAsync(string cgi, byte[]? send, int count = 2, int day = 1)
    {
        PelkoBase hub = GetInstance();
        hub.connectTaskList_.Enqueue(new ConnectTask
        {
            url_ = hub.MakeUrl(cgi, send),
            send_ = send?.ToArray(),
            time_ = ClockTime.GetTime(),
            countMax_ = Math.Min(count, MaxAttemptsOrDays),
            dayMax_ = Math.Min(day, MaxAttemptsOrDays),
        });
    }

    public static void ExecuteAsyncConnects() => Background.Attempt(GetInstance().ExecuteConnectTask);

    public int GetAsyncConnectNum() => connectTaskList_.Count;

    /// <summary>Sends the queued requests in order, up to the first that fails.</summary>
    public void ExecuteConnectTask()
    {
        while (login_ && connectTaskList_.TryDequeue(out ConnectTask? task))
        {
            try
            {
                string user = task.url_.Contains("&userid=", StringComparison.Ordinal) ? "" : $"&userid={userId_}";
                HttpConnect(task.url_ + user, task.send_, check: true);
            }
            catch (Exception error)
            {
                Log.Info(error);
                Postpone(task);
                return;
            }
        }
    }

    private void Postpone(ConnectTask task)
    {
        // Maintenance is not the request's fault, so it costs no attempt.
        bool inMaintenance = (OwnChannel()?.GetErrorCode() ?? Http.GetErrorCode()) == ErrorCode.ERROR_MAINTENANCE;
        if (inMaintenance || task.CountFailure())
        {
            connectTaskList_.Enqueue(task);
        }
    }

    private void WriteConnectTasks(OutputStream output)
    {
        ConnectTask[] tasks = connectTaskList_.ToArray();
        StreamUtil.WriteInt(output, tasks.Length);
        Array.ForEach(tasks, task => task.Serialize(output));
    }

    private static void ReadConnectTasks(InputStream input, ConcurrentQueue<ConnectTask> tasks)
    {
        tasks.Clear();
        for (int left = StreamUtil.ReadInt(input); left > 0; left--)
        {
            var task = new ConnectTask();
            task.Deserialize(input);
            tasks.Enqueue(task);
        }
    }

    /// <summary>A request that waits, across runs if need be, for a connection.</summary>
    public class ConnectTask : ISerializable
    {
        public string url_ = "";
        public byte[]? send_;
        public long time_;
        public int count_;
        public int dayMax_;
        public int countMax_;

        private const int Unlimited = -1;

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteString(os, url_);
            StreamUtil.WriteBoolean(os, send_ is not null);
            if (send_ is not null)
            {
                StreamUtil.Write(os, send_, size: true);
            }

            StreamUtil.WriteLong(os, time_);
            StreamUtil.Write(os, [(byte)count_, (byte)dayMax_, (byte)countMax_]);
        }

        public void Deserialize(InputStream stream)
        {
            url_ = StreamUtil.ReadString(stream) ?? "";
            send_ = StreamUtil.ReadBoolean(stream) ? StreamUtil.Read(stream, size: true) : null;
            time_ = StreamUtil.ReadLong(stream);
            count_ = StreamUtil.ReadByte(stream);
            dayMax_ = StreamUtil.ReadByte(stream);
            countMax_ = StreamUtil.ReadByte(stream);
        }

        /// <summary>Uses up an attempt and tells whether the task is still worth keeping.</summary>
        internal bool CountFailure()
        {
            count_++;
            long days = (ClockTime.GetTime() - time_) / TimeSpan.MillisecondsPerDay;
            return (dayMax_ == Unlimited || days < dayMax_) && (countMax_ == Unlimited || count_ < countMax_);
        }
    }
}
