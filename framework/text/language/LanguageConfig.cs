namespace Pelko.Text;

/// <summary>Tells for any locale code how prominently that language is offered and what the player may do in it.</summary>
public sealed partial class LanguageConfig
{
    private const int NoPriority = -1;

    private readonly List<Settings> settings_ = [];
    private Flag flag_ = Flag.Empty;

    [Flags]
    public enum Flag
    {
        None = 0,

        /// <summary>The player may switch languages while this one is active.</summary>
        Switch = 1,

        /// <summary>The player may make a pack while this language is active.</summary>
        Create = 2,
        Disable = 4,

        /// <summary>Not given: the next source of flags decides.</summary>
        Empty = 255,
    }

    public int version_ { get; private set; }

    /// <summary>Whether the application has a language archive. Without one, only one language is offered.</summary>
    public bool enable_ { get; set; }

    /// <summary>The code's own entry or its language's, completed from the global flags and the build's defaults.</summary>
    public Settings GetLanguageSettings(string code)
    {
        var result = new Settings(code, NoPriority, Flag.Empty);
        string language = PackIdentity.GetLanguagePart(result.code_);
        result = settings_.FindLast(entry => entry.code_ == result.code_) ?? settings_.FindLast(entry => entry.code_ == language) ?? result;
        var (defaultPriority, defaultFlag) = GetDefault(language);
        return result with
        {
            priority_ = result.priority_ == NoPriority ? defaultPriority : result.priority_,
            flag_ = result.flag_ != Flag.Empty ? result.flag_ : flag_ != Flag.Empty ? flag_ : defaultFlag,
        };
    }

    private (int Priority, Flag Flag) GetDefault(string language)
    {
        const Flag Open = Flag.Switch | Flag.Create;
        const int Multilingual = -1;
        bool isCurrent = language == (Language.Japanese() ? "ja" : "en");
        return (Config.LANGUAGE, enable_, language) switch
        {
            (Language.JAPANESE, _, "ja") => (enable_ ? 200 : 0, Flag.None),
            (Language.ENGLISH, false, "en") => (0, Flag.None),
            (Language.ENGLISH, true, "ja") => (100, Flag.Disable),
            (Language.ENGLISH, true, "en") => (200, Open),
            (Multilingual, false, _) when isCurrent => (200, Flag.None),
            (Multilingual, true, "ja" or "en") => (isCurrent ? 200 : 100, Open),
            (Language.ENGLISH or Multilingual, true, _) => (0, Open),
            (Language.JAPANESE or Language.ENGLISH or Multilingual, _, _) => (0, Flag.Disable),
            _ => (0, Flag.None),
        };
    }

    /// <summary>One language's settings. Higher priorities are offered first.</summary>
    public sealed record Settings(string code_, int priority_, Flag flag_)
    {
        public string code_ { get; } = code_.Trim().ToLowerInvariant();

        public bool Check(Flag flags) => (flag_ & flags) != 0;
    }
}
