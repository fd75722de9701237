namespace Glimmerfold.Screens;

/// <summary>Tells whether the soft key under a label was pressed. Asking uses the press up.</summary>
public static class SoftLabelControll
{
    /// <param name="softlabel">The label to look for on either soft key.</param>
    /// <param name="key">Further key bits that count as this label.</param>
    public static bool IsPushSoftLabel(SoftLabel.SOFT softlabel, int key = 0)
    {
        var canvas = Canvas.GetInstance();
        var text = SoftLabel.softLabels_[softlabel];
        return (canvas.GetSoftLabelL() == text && canvas.CheckKeyPulse(Canvas.KEY_SOFT1))
            || (key != 0 && canvas.CheckKeyPulse(key))
            || (canvas.GetSoftLabelR() == text && canvas.CheckKeyPulse(Canvas.KEY_SOFT2));
    }
}
