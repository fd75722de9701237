namespace Pelko.Engine;

/// <summary>Mixes any number of sources. Without an audio device everything still works, silently.</summary>
public interface IAudio
{
    /// <summary>Holds every source where it is. A held source still counts as playing.</summary>
    bool Paused { get; set; }

    /// <summary>Makes a clip of the bytes of an Ogg Vorbis file, which the clip keeps.</summary>
    /// <exception cref="InvalidDataException">The bytes are not Ogg Vorbis.</exception>
    IAudioClip CreateClip(byte[] oggVorbis);

    IAudioSource CreateSource();
}
