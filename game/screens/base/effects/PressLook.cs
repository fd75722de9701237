namespace Glimmerfold.Screens;

/// <summary>The picture that swells out of a button when it is clicked.</summary>
/// <param name="Source">The part of the picture to show.</param>
/// <param name="Place">Where it is shown, from the top left of the button's touch region.</param>
public readonly record struct PressLook(Image Image, ElementBox Source, ElementBox Place, bool IsNineSlice = false)
{
    public PressLook(Image image)
        : this(image, new ElementBox(0, 0, image.Width, image.Height), new ElementBox(0, 0, image.Width, image.Height))
    {
    }
}
