namespace Glimmerfold.Screens;

/// <summary>Tells whether the soft key under a label was pressed. Asking uses the press up; a key that shows no label answers to none.</summary>
public static class SoftLabelControll
{
    /// <param name="softlabel">The label to look for on either soft key.</param>
    /// <param name="key">Further key bits that count as this label.</param>
    public static bool IsPushSoftLabel(SoftLabel.SOFT softlabel, int key = 0)
    {
        var canvas = Canvas.GetInstance();
        var text = SoftLabel.softLabels_[softlabel];
        return (canvas.GetSoftLabel(Canvas.SOFT_KEY_1) == text && canvas.CheckKeyPulse(Canvas.KEY_SOFT1))
            || (key != 0 && canvas.CheckKeyPulse(key))
            || (canvas.GetSoftLabel(Canvas.SOFT_KEY_2) == text && canvas.CheckKeyPulse(Canvas.KEY_SOFT2));
    }
}
