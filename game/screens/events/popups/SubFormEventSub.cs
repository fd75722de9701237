namespace Glimmerfold.Screens;

/// <summary>The plain event pop-up. It only tells: whatever the event gives is given by its opener.</summary>
public class SubFormEventSub : SubFormEvent
{
    /// <summary>How many repeated faces are drawn again before a small company may show one face twice.</summary>
    private const int FaceRepeatLimit = 100;

    public void SetMessage(string text) => message = text;

    public void SetMessage(string text, int value) => message = LT(text, value);

    /// <summary>Chooses the three figures among the company's members.</summary>
    public void SetCharaInfos(CharaInfo[] charaInfos) => imageIdCharas = Stock.DrawFaces(charaInfos, CHARA_MAX, FaceRepeatLimit);

    /// <summary>Enter goes on as Next does, once the message has been typed out.</summary>
    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.SOFT2 || (keyId == Key.ID.SELECT && isTouchEnableEx_);
}
