namespace Pelko.Engine;

/// <summary>Everything the framework asks of the machine: a window with its devices, or a stand-in for one.</summary>
public interface IHost
{
    IClock Clock { get; }

    IScreen Screen { get; }

    IRenderer Renderer { get; }

    IFontEngine Fonts { get; }

    IImageCodec Images { get; }

    IAudio Audio { get; }

    IInput Input { get; }

    IPreferences Preferences { get; }

    IAssets Assets { get; }

    IDevice Device { get; }

    /// <summary>The folder for saves, preferences and settings.</summary>
    string DataPath { get; }

    /// <summary>Ends the frame loop after the current frame.</summary>
    void Quit();
}
