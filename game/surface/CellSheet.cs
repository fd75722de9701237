namespace Glimmerfold.Surfaces;

/// <summary>
/// The pictures of a surface's controls. Cells are measured against a reference width of each image, so one table
/// serves images of any resolution. A cell whose image is missing draws nothing.
/// </summary>
internal sealed class CellSheet(Texture[] cells, params (string File, int ReferenceWidth)[] files)
{
    private readonly Image?[] images = new Image?[files.Length];

    public static Image LoadImage(JarInflater jar, string name) => Image.Load(jar.GetData(name)!);

    public void Load(JarInflater jar)
    {
        for (int i = 0; i < files.Length; i++)
        {
            images[i] = jar.Exist(files[i].File) ? LoadImage(jar, files[i].File) : null;
        }
    }

    public int? GetImageWidth(int image) => images[image]?.GetWidth();

    public void SetReferenceWidth(int image, int width) => files[image].ReferenceWidth = width;

    /// <summary>A cell as real pixels of its image, to be shown at a scale of its reference size.</summary>
    public ButtonPicture? GetPicture(int cellId, float scale)
    {
        Texture cell = cells[cellId];
        if (images[cell.image_] is not { } image)
        {
            return null;
        }

        float density = (float)image.GetWidth() / files[cell.image_].ReferenceWidth;
        return new ButtonPicture(image, cell.w_ * scale, cell.h_ * scale, Real(cell.u_), Real(cell.v_), Real(cell.w_), Real(cell.h_));

        int Real(int reference) => (int)(density * reference + 0.5f);
    }

    public void Draw(Graphics g, int cellId, float x, float y, float width, float height) =>
        GetPicture(cellId, 1)?.Draw(g, x, y, width, height);
}
