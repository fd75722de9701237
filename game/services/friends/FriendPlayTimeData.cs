/*
 * Pairs a friend's id with minutes and a state, stored in that order, which both directions must
 * keep.
 */
namespace Glimmerfold.Services;

/// <summary>How many minutes a friend has played.</summary>
public class FriendPlayTimeData(string? friendId = null, int minute = 0, int state = 0) : ISerializable
{
    public SecureString? friendId_ = friendId;
    public SecureInt minute_ = minute;
    public SecureInt state_ = state;

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteInt(os, minute_);
        StreamUtil.WriteInt(os, state_);
    }

    /// <summary>
    /// Overwrites all three fields, so an instance made with the defaults can be filled from a
    /// stream.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        friendId_ = StreamUtil.ReadString(stream);
        minute_ = StreamUtil.ReadInt(stream);
        state_ = StreamUtil.ReadInt(stream);
    }
}
