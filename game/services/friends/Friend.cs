using System.Text;

namespace Glimmerfold.Services;

/// <summary>An entry of the player's friend list.</summary>
public class Friend() : ISerializable
{
    public const int STATE_APPLY = 1;
    public const int STATE_APPLY_WAIT = 2;
    public const int STATE_FRIEND = 3;

    public SecureString? friendId_;
    public SecureString? name_ = "";
    public SecureInt state_ = STATE_APPLY;
    public SecureInt minute_ = 0;
    public SecureInt updated_ = 0;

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
        // A player's name is shown by the text layout, which must not obey tags in it.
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
