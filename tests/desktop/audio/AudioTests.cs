/*
 * Tests Vorbis clips, looping playback and the two audio outputs on sine tones that Tone encodes
 * in memory. The first tests read samples straight from Playback. CheckEndings then puts SdlAudio
 * and SilentAudio through the same play, pause and stop, and its caller supplies the way to let
 * time pass: a real sleep for the device, a stepped clock for silence.
 */
using System.Threading;
using NVorbis;
using OggVorbisEncoder;
using Pelko.Headless;

namespace Glimmerfold.Desktop.Tests;

public sealed class AudioTests
{
    private const int Rate = 44100;
    private const int Channels = 2;

    [Theory]
    [InlineData(0.3)]
    [InlineData(6)]
    public void ALoopRunsStraightIntoItsBeginning(double seconds)
    {
        var clip = new VorbisClip(Tone(seconds));
        // Seven seconds of room is more than the longest tone, so the read stops at the clip's end
        // and length counts the samples of both channels.
        var once = new float[7 * Rate * Channels];
        int length = new Playback(clip).Read(once, loop: false);
        var twice = new float[2 * length];

        Assert.Equal(twice.Length, new Playback(clip).Read(twice, loop: true));
        Assert.Equal(clip.Length.TotalSeconds, (double)length / Channels / Rate, 0.03);
        Assert.True(twice.AsSpan().SequenceEqual([.. once[..length], .. once[..length]]));
    }

    [Fact]
    public void AKeptEffectSoundsAsDecodedToWithinItsSixteenBits()
    {
        byte[] file = Tone(0.3);
        var kept = new float[Rate * Channels];
        int length = new Playback(new VorbisClip(file)).Read(kept, loop: false);
        using var reader = new VorbisReader(new MemoryStream(file), true);
        var decoded = new float[kept.Length];

        Assert.Equal(length, reader.ReadSamples(decoded));
        // The greatest gap allowed is one step of a 16-bit sample, about 0.00003.
        Assert.InRange(kept.Zip(decoded).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 1 / 32767f);
    }

    [Fact]
    public void OnADeviceAOneShotEndsAndALoopPlaysOn()
    {
        // SDL chooses its driver when audio starts, so the hint has to come before TryOpen; the
        // dummy driver needs no sound hardware.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using SdlAudio audio = SdlAudio.TryOpen()!;
        CheckEndings(audio, Thread.Sleep);
    }

    [Fact]
    public void InSilenceAOneShotEndsAndALoopPlaysOn()
    {
        var clock = new SteppedClock();
        CheckEndings(new SilentAudio(clock), clock.Advance);
    }

    private static void CheckEndings(IAudio audio, Action<TimeSpan> wait)
    {
        Assert.Throws<InvalidDataException>(() => audio.CreateClip([1, 2, 3]));
        using IAudioSource once = audio.CreateSource(), loop = audio.CreateSource();
        once.Clip = loop.Clip = audio.CreateClip(Tone(0.1));
        loop.Loop = true;
        audio.Paused = true;
        once.Play();
        loop.Play();
        // The wait is three times the tone's 0.1 seconds, so a source that still plays afterwards
        // was really held by the pause.
        wait(TimeSpan.FromSeconds(0.3));
        Assert.True(once.IsPlaying);

        audio.Paused = false;
        // A real device finishes in its own time, so this polls for up to 100 waits of 0.1 seconds
        // and stops as soon as the tone ends.
        for (int tries = 0; tries < 100 && once.IsPlaying; tries++)
        {
            wait(TimeSpan.FromSeconds(0.1));
        }

        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    private static byte[] Tone(double seconds)
    {
        var info = VorbisInfo.InitVariableBitRate(Channels, Rate, 0.4f);
        var ogg = new OggStream(1);
        var file = new MemoryStream();
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // The header pages are flushed before any sound goes in, because Vorbis audio has to begin
        // on a fresh page.
        WritePages();

        var encoder = ProcessingState.Create(info);
        float[] samples = [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => MathF.Sin(i / 20f) / 2)];
        encoder.WriteData([samples, samples], samples.Length);
        // Without the end mark the encoder would hold back its last packets.
        encoder.WriteEndOfStream();
        while (encoder.PacketOut(out OggPacket packet))
        {
            ogg.PacketIn(packet);
        }

        WritePages();
        return file.ToArray();

        void WritePages()
        {
            while (ogg.PageOut(out OggPage page, force: true))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
