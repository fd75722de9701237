namespace Glimmerfold.Tables;

/// <summary>One row of a table: its id, its flag word, and a found state that the game save can hold.</summary>
public class BaseData : ISerializable
{
    public const int STATE_UNFOUND = 0;
    public const int STATE_FOUND = 1;
    public const int STATE_UNFINDED = STATE_UNFOUND;
    public const int STATE_FINDED = STATE_FOUND;
    public const int STATE_COMPLETED = 2;

    /// <summary>The text of a cell that has nothing to say.</summary>
    public const string NoText = "dummy";

    /// <summary>Pads a list of comments; it is never shown.</summary>
    public const string NoComment = "empty";

    private int state_;

    public int id { get; set; } = -1;
    public int flag { get; set; }
    public bool isNew { get; private set; }
    public bool isUnfound => state_ == STATE_UNFOUND;
    public bool isFound => state_ == STATE_FOUND;

    /// <summary>Fills the record from a line of its table. An empty line leaves it as it is.</summary>
    public BaseData Load(string? line)
    {
        if (!string.IsNullOrEmpty(line))
        {
            var columns = new StringArrayStream(line);
            id = columns.GetInt();
            Load(columns);
        }

        return this;
    }

    /// <summary>Reads the columns that follow the id.</summary>
    public virtual void Load(StringArrayStream columns)
    {
    }

    public bool Check(int bit) => (flag & bit) != 0;

    public void OnCreate()
    {
        isNew = false;
        state_ = STATE_UNFOUND;
    }

    public virtual void Find(bool isNew)
    {
        state_ = STATE_FOUND;
        this.isNew = isNew;
    }

    public void ChangeState(int state) => state_ = state;

    /// <summary>Forgets whatever the last game left in the record.</summary>
    public virtual void NewGame()
    {
    }

    /// <summary>When the record's own terms are checked; 0 is never.</summary>
    public virtual int GetTiming() => 0;

    public virtual bool CheckTerm() => false;

    public virtual bool CheckNotFind() => false;

    public virtual void Serialize(OutputStream os)
    {
        StreamUtil.WriteBoolean(os, isNew);
        StreamUtil.WriteByte(os, (sbyte)state_);
    }

    public virtual void Deserialize(InputStream input)
    {
        isNew = StreamUtil.ReadBoolean(input);
        state_ = StreamUtil.ReadByte(input);
    }
}
