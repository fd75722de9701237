namespace Glimmerfold.Content;

/// <summary>Writes sprite animations in version 1 of the game's format.</summary>
public static class SebWriter
{
    private const byte Version1 = 0xFF;
    private const int NoTexture = -1;

    public static byte[] Encode(Animation animation)
    {
        var file = new BigEndianWriter();
        file.Byte(Version1);
        file.Int16(animation.Layers.Count, animation.FrameCount);
        foreach (Sprite[] layer in animation.Layers)
        {
            int[] keys = [.. Enumerable.Range(0, layer.Length).Where(frame => NeedsKey(layer, frame))];
            file.Int16(keys.Length);
            foreach (int frame in keys)
            {
                WriteKey(file, frame, layer[frame]);
            }
        }

        return file.ToBytes();
    }

    // The game shows nothing outside a layer's keys and slides the position between them,
    // so a held sprite needs a key at each end of its run.
    private static bool NeedsKey(Sprite[] layer, int frame) =>
        frame == 0 || frame == layer.Length - 1 || layer[frame] != layer[frame - 1] || layer[frame] != layer[frame + 1];

    private static void WriteKey(BigEndianWriter file, int frame, Sprite sprite)
    {
        file.Int16(frame, sprite.Picture is null ? NoTexture : Ids.Index(sprite.Picture), sprite.X, sprite.Y);
        if (sprite.Picture is null)
        {
            file.Byte((int)Blend.None);
            file.Int16(0, 0);
            return;
        }

        file.Byte((int)sprite.Blend);
        if (sprite.Blend != Blend.None)
        {
            file.Bytes([sprite.Opacity, 0xFF, 0xFF, 0xFF]);
        }

        file.Int16(sprite.U, sprite.V, sprite.Width, sprite.Height);
        file.Byte((sprite.FlipX ? 1 : 0) | (sprite.FlipY ? 2 : 0));
    }
}
