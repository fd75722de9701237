/*
 * Keeps an earned balance in the preferences and answers requests to show an offer wall or a
 * movie. The instance constructed last is shared through a static property, and
 * MyTapjoy.GetInstance builds one on demand. Reads go through GetBalance, which loads the stored
 * value first; AddBalance and SubBalance start from that and end in Store, which updates memory
 * and preferences together.
 */
namespace Glimmerfold.Services;

/// <summary>The offer wall and the balance earned on it. No wall is connected, so every attempt to show one fails.</summary>
public abstract class Tapjoy : ITapjoy
{
    public const string PREFS_KEY = "_Tapjoy";

    private readonly bool log_;
    /// <summary>
    /// Set by the first Init and not cleared by Quit, so each instance reads the stored balance
    /// once.
    /// </summary>
    private bool initialize_;
    private int balance_;
    private OfferState offerState_;

    protected Tapjoy(string key, string? offerwallName, bool log)
        : this(key, offerwallName, null, null, log)
    {
    }

    protected Tapjoy(string key, string? offerwallName, string? movieName, string? freeMovieName, bool log)
    {
        (key_, offerwallName_, movieName_, freeMovieName_, log_) = (key, offerwallName, movieName, freeMovieName, log);
        instance_ = this;
        Print($"[Tapjoy] Create({offerwallName ?? "null"},{movieName ?? "null"})    movieOnly_:{movieOnly_}");
    }

    public enum OfferState
    {
        None,
        Start,
        Failed,
        Disp,
    }

    protected static Tapjoy? instance_ { get; private set; }

    protected string key_ { get; }

    protected string? offerwallName_ { get; }

    protected string? movieName_ { get; }

    protected string? freeMovieName_ { get; }

    /// <summary>
    /// Needs a movie name and no wall name. The three-argument constructor passes no movie name, so
    /// this is false for MyTapjoy.
    /// </summary>
    protected bool movieOnly_ => movieName_ is not null && offerwallName_ is null;

    public static Tapjoy? GetInstance() => instance_;

    /// <summary>Loads the balance, once.</summary>
    public void Init()
    {
        if (!initialize_)
        {
            Print("[Tapjoy] Init");
            initialize_ = true;
            balance_ = Host.Current.Preferences.GetInt(PREFS_KEY, 0);
            Print($"[Tapjoy] Init_balance:{balance_}");
        }
    }

    public void Quit()
    {
        if (initialize_)
        {
            Print("[Tapjoy] Quit");
        }
    }

    public void CallBalance() => Print("[Tapjoy] CallBalance");

    public bool ShowOffers() => FailToShow();

    public bool ShowMovie() => FailToShow();

    public bool ShowFreeMovie() => FailToShow();

    public OfferState GetOfferState() => offerState_;

    public int GetBalance()
    {
        // Loaded before any use: a first addition to a balance never loaded would overwrite the stored one.
        Init();
        return balance_;
    }

    public void AddBalance(int add) => Store(GetBalance() + add, "[Tapjoy] AddBalance:");

    /// <summary>
    /// Stops at zero: taking 5 from a balance of 3 stores 0, not -2.
    /// </summary>
    public void SubBalance(int sub) => Store(Math.Max(GetBalance() - sub, 0), "[Tapjoy] SubBalance:");

    public void Print(string text)
    {
        if (log_)
        {
            Log.Info(text);
        }
    }

    /// <summary>
    /// Records the failure as well as returning it, because TapjoyForm ignores the returned false
    /// and reads GetOfferState on its next update.
    /// </summary>
    private bool FailToShow()
    {
        offerState_ = OfferState.Failed;
        return false;
    }

    /// <summary>
    /// Takes the new total, not the difference, so callers must work it out from a loaded balance.
    /// </summary>
    private void Store(int balance, string logLabel)
    {
        balance_ = balance;
        Print($"{logLabel}{balance}");
        Host.Current.Preferences.SetInt(PREFS_KEY, balance);
        Host.Current.Preferences.Save();
    }
}

/// <summary>The game's offer wall.</summary>
public sealed class MyTapjoy() : Tapjoy(SDK_KEY, OFFEREALL_NAME, log: true)
{
    public const string SDK_KEY = "";
    public const string OFFEREALL_NAME = "GetFreeTicket";

    /// <summary>
    /// The constructor puts the new object in instance_, so the next call finds it. A Tapjoy of
    /// another kind held there is replaced.
    /// </summary>
    public static new MyTapjoy GetInstance() => instance_ as MyTapjoy ?? new MyTapjoy();
}
