using System.Text;

namespace Pelko.Services;

public partial class GameDataRecord : ISerializable
{
    /// <summary>Writes the record for a request, with its values in the server's form.</summary>
    public void Pack(OutputStream os)
    {
        StreamUtil.TranslateEnable = false;
        try
        {
            WriteIds(os);
            StreamUtil.WriteInt(os, dataSet_.Count);
            foreach (Data entry in dataSet_)
            {
                StreamUtil.WriteString(os, entry.name_);
                StreamUtil.Write(os, PelkoBase.GetInstance().ToDBValue(PelkoBase.GameDataTable, entry.name_, entry.value_), size: true);
            }
        }
        finally
        {
            StreamUtil.TranslateEnable = true;
        }
    }

    public void Serialize(OutputStream os)
    {
        WriteIds(os);
        StreamUtil.WriteBoolean(os, exist_);
        StreamUtil.WriteInt(os, dataSet_.Count);
        dataSet_.ForEach(entry => entry.Serialize(os));
    }

    public void Deserialize(InputStream stream)
    {
        userId_ = StreamUtil.ReadInt(stream);
        friendId_ = StreamUtil.ReadInt(stream);
        number_ = StreamUtil.ReadInt(stream);
        exist_ = StreamUtil.ReadBoolean(stream);
        dataSet_ = [];
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            var entry = new Data();
            entry.Deserialize(stream);
            dataSet_.Add(entry);
        }
    }

    private void WriteIds(OutputStream os)
    {
        StreamUtil.WriteInt(os, userId_);
        StreamUtil.WriteInt(os, friendId_);
        StreamUtil.WriteInt(os, number_);
    }

    /// <summary>A column to write, or one to read with its value once that has come.</summary>
    public sealed class Data(string? name = null, byte[]? value = null, bool toset = false) : ISerializable
    {
        public string? name_ = name;
        public byte[]? value_ = value;
        public bool toset_ = toset;
        public bool acquired_;

        public Data Clone() => new(name_, value_, toset_) { acquired_ = acquired_ };

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteString(os, name_);
            StreamUtil.Write(os, value_, size: true);
            StreamUtil.WriteBoolean(os, toset_);
            StreamUtil.WriteBoolean(os, acquired_);
        }

        public void Deserialize(InputStream stream)
        {
            name_ = StreamUtil.ReadString(stream);
            value_ = StreamUtil.Read(stream, size: true);
            toset_ = StreamUtil.ReadBoolean(stream);
            acquired_ = StreamUtil.ReadBoolean(stream);
        }

        public override string ToString() => $"{(toset_ ? "set" : "get")}:{name_}:{(value_ is null ? "null" : Encoding.UTF8.GetString(value_))}";
    }
}
