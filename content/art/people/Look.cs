namespace Glimmerfold.Content;

/// <summary>How a body departs from the usual one.</summary>
internal enum Build
{
    Usual,
    Child,
    Stout,
    Tall,
}

/// <summary>One person's appearance: a complexion and what they wear.</summary>
internal sealed record Look(Ramp Complexion, params Garment[] Garments)
{
    public Build Build { get; init; }

    public IEnumerable<Garment> In(Slot slot) => Garments.Where(garment => garment.Slot == slot);

    public Garment? First(Slot slot) => In(slot).FirstOrDefault();

    public Look With(Garment garment) => this with { Garments = [.. Garments, garment] };
}
