using System.Text;

namespace Glimmerfold.Services;

/// <summary>An entry of the player's friend list.</summary>
public class Friend() : ISerializable
{
    public const int STATE_APPLY = 1;
    public const int STATE_APPLY_WAIT = 2;
    public const int STATE_FRIEND = 3;

    public string? friendId_;
    public string? name_ = "";
    public int state_ = STATE_APPLY;
    public int minute_;
    public int updated_;

    // Keeps a player's name from being taken for a text to translate.
    private const char Verbatim = '\b';

    public Friend(string? friendId, string name, int state, int minute, int updated)
        : this() => (friendId_, name_, state_, minute_, updated_) = (friendId, Marked(name), state, minute, updated);

    /// <summary>Reads the server's "id|name|state|minutes|counter", of which the last fields may be missing.</summary>
    public Friend(string src)
        : this()
    {
        string[] fields = StringUtil.Split(src, "|");
        int Number(int index, int missing) => index < fields.Length ? JInteger.ParseInt(fields[index]) : missing;

        friendId_ = fields.FirstOrDefault();
        name_ = Marked(PlainText.Of(URLDecoder.Decode(fields.ElementAtOrDefault(1) ?? "")));
        state_ = Number(2, STATE_APPLY);
        minute_ = Number(3, 0);
        updated_ = Number(4, 0);
    }

    public Friend(byte[] src)
        : this(Encoding.UTF8.GetString(src))
    {
    }

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteInt(os, state_);
        StreamUtil.WriteInt(os, minute_);
        StreamUtil.WriteInt(os, updated_);
        StreamUtil.WriteString(os, name_);
    }

    public void Deserialize(InputStream stream)
    {
        friendId_ = StreamUtil.ReadString(stream);
        state_ = StreamUtil.ReadInt(stream);
        minute_ = StreamUtil.ReadInt(stream);
        updated_ = StreamUtil.ReadInt(stream);
        name_ = StreamUtil.ReadString(stream);
    }

    private static string Marked(string name) => name.EndsWith(Verbatim) ? name : name + Verbatim;
}
