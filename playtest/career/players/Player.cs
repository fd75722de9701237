using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Playtest;

/// <summary>
/// What every player who means to get on has in common. Screens interrupt at any moment, so a move is decided from
/// what is on show and from the company's state, not from what the player was about to do.
/// </summary>
public abstract class Player(GameDriver game) : IPlayer
{
    private const Key.ID TitleStartKey = Key.ID._2;
    private const Key.ID NextPageKey = Key.ID._8;
    private const int IdleFrames = 10;

    private FormBase? screen_;

    protected GameDriver Game { get; } = game;

    protected LotHand Lot { get; } = new(game);

    /// <summary>The moves made on the top screen since it last came to the top.</summary>
    protected int MovesHere { get; private set; }

    public void Move()
    {
        var (top, frame) = (GameDriver.Top, Game.Host.Frames);
        if (top != screen_)
        {
            (screen_, MovesHere) = (top, 0);
        }

        if (top is TitleForm)
        {
            _ = Game.TryClick(TitleStartKey) || Game.TryClick(Key.ID._1);
        }
        else if (LotHand.IsFree && !Manage())
        {
            Game.Step(IdleFrames);
        }
        else if (top is SubFormEx screen && IsReady(screen))
        {
            Answer(screen);
            MovesHere++;
        }

        if (Game.Host.Frames == frame)
        {
            Game.Step();
        }
    }

    /// <summary>Does the next thing that the lot calls for. False when there is nothing to do but wait.</summary>
    protected abstract bool Manage();

    protected virtual void Answer(SubFormEx screen)
    {
        switch (screen)
        {
            case SubFormSaveDataSub:
                Game.ChooseRow(FirstUsedSlot());
                break;
            case SubFormGameStartSub or SubFormDialogSub or SubFormDialogInputNameSub or SubFormMovieTheaterDialogSub or SubFormExpansionSub:
            case SubFormPersonalInfoDirectorAgreementSub or SubFormPersonalInfoStaffAgreementSub:
                Confirm();
                break;
            case SubFormDirectionalitySelectSub or SubFormSelectLocationSub when !GameDriver.Offers(Key.ID._0) && MovesHere == 0:
                Game.TapRow(0);
                break;
            case SubFormTeameSelect0Sub or SubFormDirectorSelectSub:
                Game.ChooseRow(0);
                break;
            default:
                GetOn();
                break;
        }
    }

    /// <summary>The game that the data folder holds goes on, in whichever slot it was saved; with none, the first slot starts one.</summary>
    private static int FirstUsedSlot() =>
        Enumerable.Range(0, SubFormSaveData.SLOT_NUM).FirstOrDefault(slot => !SlotSummary.Read(slot).IsEmpty);

    protected bool Confirm() => Game.TryClick(Key.ID._0);

    protected bool GoBack() => Game.TryPress(SOFT.MODORU);

    /// <summary>Leaves a screen that asks for no decision, as fast as it lets itself be left.</summary>
    protected bool GetOn() => Game.TryPress(SOFT.NEXT) || Game.TryPress(SOFT.SKIP) || GoBack() || Confirm() || Game.TryClick(Key.ID.BACK);

    /// <summary>Turns a catalogue's pages to a row and buys it, or leaves when there is none to buy.</summary>
    protected void Buy(SubFormBuildingOffers catalogue, int? id)
    {
        _ = id is not { } wanted || !catalogue.Offers.Contains(wanted) ? GoBack()
            : catalogue.Offers[catalogue.pageNum_] == wanted ? Confirm()
            : Game.TryClick(NextPageKey);
    }

    private static bool IsReady(SubFormEx screen) =>
        screen is { IsFinished: false, bEnd: false, IsWaitingAfterClick: false, loopCounterEx_: > 1 } && screen.IsAlive() && !screen.IsOpenEffect();
}
