namespace Pelko.Drawing;

/// <summary>What tells apart the materials of one image. A value, so that looking one up builds no text.</summary>
public readonly record struct MaterialKey(string Name, int? BlendColor = null, int RenderQueueOffset = 0)
{
    public override string ToString() => FormattableString.Invariant($"{Name}{BlendSuffix}{RenderQueueOffset:',q+'0;',q-'0;''}");

    private string BlendSuffix => BlendColor is null ? "" : FormattableString.Invariant($":{BlendColor:X8}");
}
