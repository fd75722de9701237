/*
 * Walks the merchant to and fro about a fixed centre, with a rest at each end. Update replaces the
 * errand loop of Chara altogether: stateMerchant alone decides between walking and resting, and a
 * talk holds both up without changing it. While the town has no merchant he neither moves nor is
 * drawn.
 */
namespace Glimmerfold.Screens;

/// <summary>The dealer in themes, who paces one stretch of pavement once the company is famous enough. Never saved.</summary>
public sealed class CharaMerchant : Chara
{
    public const int WALK_CENTER_X = 330;
    public const int WALK_DICTANCE = 200;

    private const int RestSteps = 60;

    private readonly State<STATE_MOVE> stateMerchant = new(STATE_MOVE.WALKING);
    /// <summary>
    /// Kept apart from stateMerchant, so that a talk leaves the pace or the rest to go on from
    /// where it was.
    /// </summary>
    private bool isTalking;

    /// <summary>
    /// One unit below OnRoadY_, so the sort by height draws him over walkers at -90.
    /// </summary>
    public CharaMerchant()
    {
        picId = 174;
        charaType = CHARA_TYPE.MERCHANT;
        (charaX, charaY) = (WALK_CENTER_X, OnRoadY_ + 1);
    }

    public enum STATE_MOVE { WALKING, WAIT }

    public void StartTalkRoad()
    {
        isTalking = true;
        ChangeSeb(SEB_ID.WAIT);
    }

    public override void StartWalkOnRoad()
    {
        isTalking = false;

        // A talk that ends while the merchant rests at an end of his stretch leaves him standing, not walking on the spot.
        ChangeSeb(stateMerchant.Get() == STATE_MOVE.WALKING ? SEB_ID.WALK : SEB_ID.WAIT);
    }

    public override void Update()
    {
        if (isTalking || !Running.Town.IsExistMerchant())
        {
            return;
        }

        if (stateMerchant.Get() == STATE_MOVE.WALKING)
        {
            Pace();
        }
        else if (stateMerchant.Wait(RestSteps))
        {
            charaDirection = Direction.Invert(charaDirection);
            stateMerchant.Set(STATE_MOVE.WALKING);
            ChangeSeb(SEB_ID.WALK);
        }
    }

    protected override bool IsAbout => Running.Town.IsExistMerchant();

    public override void Draw(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        if (!IsAbout)
        {
            return;
        }

        base.Draw(g, loopCounter, ofsX, ofsY);
        Image sign = Res.GetImage(RESCOM_IMG.SHOP_HUMAN_HUKIDASHI);
        int y = ofsY + view.GetGameHeight() + charaY;
        Running.Town.ListImageDataOffscreenMark.Add(new SelectForm.ImageData(sign, ofsX + charaX - 12, y - 40));
    }

    private void Pace()
    {
        int heading = charaDirection == Direction.ID.LEFT ? -1 : 1;
        charaX += heading;
        // Multiplying by the heading tests only the end he walks towards. Going right he stops at
        // 431, as 101 > 100; the first step back gives -100, so he walks on to 229.
        if ((charaX - WALK_CENTER_X) * heading > WALK_DICTANCE / 2)
        {
            stateMerchant.Set(STATE_MOVE.WAIT);
            ChangeSeb(SEB_ID.WAIT);
        }
    }
}
