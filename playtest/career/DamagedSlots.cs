/*
 * Writes one damaged copy after another over the first slot and asks the title to continue it.
 * Each attempt must be refused, closed by its dialog and leave the folder byte for byte as it was,
 * so the next starts from the same state. The damage is drawn from a seeded generator, so a
 * failing attempt can be repeated with the same seed and count.
 */
namespace Glimmerfold.Playtest;

/// <summary>Damages a saved slot in many ways, and checks that the title refuses each with a message and harms no file.</summary>
public static class DamagedSlots
{
    private delegate byte[] Damage(byte[] sound, System.Random chance);

    /// <summary>
    /// Taken in turn by attempt number, so fewer than seven attempts leave some kinds untried. The
    /// first cuts the slot to between 0 and Length - 1 bytes, never its full length. Reordering the
    /// entries changes what a seed produces.
    /// </summary>
    private static readonly Damage[] Damages =
    [
        (sound, chance) => sound[..chance.Next(sound.Length)],
        (sound, chance) => Flipped(sound, chance, 1),
        (sound, chance) => Flipped(sound, chance, 1 + chance.Next(64)),
        (sound, chance) => Zeroed(sound, chance),
        (sound, chance) => [.. sound, .. Noise(chance, 1 + chance.Next(100))],
        (sound, chance) => Noise(chance, chance.Next(2 * sound.Length)),
        (sound, chance) => Spliced(sound, chance),
    ];

    /// <summary>From the title, with a sound game in the first slot and nothing on top. The slot is sound again at the end.</summary>
    public static void Refuse(GameDriver game, int attempts, int seed = 1)
    {
        string folder = Path.Combine(game.Host.DataPath, "rs");
        string slot = Path.Combine(folder, "0001");
        byte[] sound = File.ReadAllBytes(slot);
        // Read once, before any damage, as the measure for every later comparison.
        Dictionary<string, byte[]> others = Directory.GetFiles(folder).Where(file => file != slot).ToDictionary(file => file, File.ReadAllBytes);
        var chance = new System.Random(seed);
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            byte[] damaged = Damages[attempt % Damages.Length](sound, chance);
            File.WriteAllBytes(slot, damaged);
            game.ExpectingErrors(() =>
            {
                if (AppData.GetInstance().frmTitle_.ContinueGame(0))
                {
                    throw new PlaytestException($"Damage {attempt} ({damaged.Length} of {sound.Length} bytes) went unnoticed.");
                }
            });
            // The refusal's dialog has to go and the title be back before the next attempt can ask
            // again.
            game.WaitFor<SubFormDialogOKSub>().RequestEnd();
            game.WaitFor<TitleForm>();
            // A refusal may neither repair nor delete the slot.
            Expect(File.ReadAllBytes(slot).AsSpan().SequenceEqual(damaged), $"Damage {attempt} changed the damaged slot.");
            Expect(others.All(other => File.Exists(other.Key) && File.ReadAllBytes(other.Key).AsSpan().SequenceEqual(other.Value)), $"Damage {attempt} changed another file.");
            // The one added is the slot itself: with two other files, three must be there.
            Expect(Directory.GetFiles(folder).Length == others.Count + 1, $"Damage {attempt} left a file behind.");
        }

        File.WriteAllBytes(slot, sound);
    }

    private static void Expect(bool isTrue, string otherwise)
    {
        if (!isTrue)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private static byte[] Flipped(byte[] sound, System.Random chance, int bytes)
    {
        byte[] damaged = [.. sound];
        for (int flip = 0; flip < bytes; flip++)
        {
            // The mask runs from 1 to 255 and is never 0, so a single flip always changes its
            // byte: 0x41 under mask 0x01 becomes 0x40.
            damaged[chance.Next(damaged.Length)] ^= (byte)chance.Next(1, 256);
        }

        return damaged;
    }

    private static byte[] Zeroed(byte[] sound, System.Random chance)
    {
        byte[] damaged = [.. sound];
        int start = chance.Next(damaged.Length);
        // Stays inside the array: with 1000 bytes and a start of 990, the length is 1 to 10.
        int length = 1 + chance.Next(Math.Min(4096, damaged.Length - start));
        // Must be asked before the clearing. A stretch that was all zeros would leave the copy
        // sound, so one byte is flipped instead.
        bool hasChanged = damaged.AsSpan(start, length).ContainsAnyExcept((byte)0);
        damaged.AsSpan(start, length).Clear();
        return hasChanged ? damaged : Flipped(damaged, chance, 1);
    }

    private static byte[] Spliced(byte[] sound, System.Random chance)
    {
        // From 1 to Length - 1, so the noise lands between two parts that both hold something.
        int cut = chance.Next(1, sound.Length);
        return [.. sound[..cut], .. Noise(chance, 1 + chance.Next(16)), .. sound[cut..]];
    }

    private static byte[] Noise(System.Random chance, int length)
    {
        byte[] noise = new byte[length];
        chance.NextBytes(noise);
        return noise;
    }
}
