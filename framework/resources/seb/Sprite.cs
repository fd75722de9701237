/*
 * Wraps one sprite record, an int array indexed by the Seb.SP_ constants, without copying it. The
 * field properties read through the indexer, which goes through Record and so throws
 * InvalidOperationException when there is no array. Conversions to and from int[] keep the same
 * array, so a write through one wrapper shows in the others of that record.
 */
namespace Pelko.Resources;

/// <summary>Names the values of a sprite record. It tests false when it wraps no record.</summary>
public readonly struct Sprite(int[]? value)
{
    private readonly int[]? value_ = value;

    public bool Exists => value_ is not null;

    public int FrameNo => this[Seb.SP_FRAME_NO];

    public int TexId => this[Seb.SP_TEX_ID];

    public int U => this[Seb.SP_U];

    public int V => this[Seb.SP_V];

    public int W => this[Seb.SP_W];

    public int H => this[Seb.SP_H];

    public int X => this[Seb.SP_TRANS_X];

    public int Y => this[Seb.SP_TRANS_Y];

    public int TransX => X;

    public int TransY => Y;

    public int ReverseU => this[Seb.SP_REVERS_U];

    public int ReverseV => this[Seb.SP_REVERS_V];

    public int Blend => this[Seb.SP_BLEND];

    public int Color => this[Seb.SP_COLOR];

    private int[] Record => value_ ?? throw new InvalidOperationException("The layer shows no sprite at that frame.");

    public int this[int index]
    {
        get => Record[index];
        set => Record[index] = value;
    }

    public static implicit operator Sprite(int[]? value) => new(value);

    public static implicit operator int[]?(Sprite sprite) => sprite.value_;

    public static bool operator ==(Sprite sprite, object? other) => sprite.Equals(other);

    public static bool operator !=(Sprite sprite, object? other) => !sprite.Equals(other);

    public static bool operator true(Sprite sprite) => sprite.value_ is not null;

    public static bool operator false(Sprite sprite) => sprite.value_ is null;

    public static bool operator !(Sprite sprite) => sprite.value_ is null;

    /// <summary>
    /// Compares array identity, not contents: two records with equal numbers differ. A bare int[]
    /// or null is accepted too, so sprite == null holds for an empty wrapper.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(value_, obj is Sprite other ? other.value_ : obj);

    public override int GetHashCode() => value_?.GetHashCode() ?? 0;
}
