/*
 * Lists combinations of feature bits and writes the render state of each as readable text.
 * `Variants` ORs together one choice from each group of alternatives, `OutputShaders` walks the
 * result, and `GetCode` prints what `ToShader` gives for an id. The groups are spelled out by
 * hand, so a new feature bit shows up in the listing only once it is added to them.
 */
using System.Text;

namespace Pelko.Drawing;

// A listing of every shader that the feature bits can name, for a developer to read.
public sealed partial class ShaderBuilder
{
    public static string GetCode(int nameId)
    {
        var (name, queue, state) = ToShader(nameId);
        // Two dollar signs make only doubled braces insert a value, so the single braces of the
        // block are printed as they stand.
        return FormattableString.Invariant($$"""
            Shader "{{name}}" {
                Queue {{queue}}
                Pass {
                    Source {{state.Source}}
                    Blend {{state.Blend}}
                    AlphaTest {{state.AlphaTest}}
                    Stencil {{state.Stencil}}
                    DepthTest {{state.DepthTest}}
                    DepthWrite {{state.DepthWrite}}
                }
            }
            """);
    }

    /// <summary>Writes the code of every variant below "shader/" in the data folder.</summary>
    public static void OutputShaders()
    {
        foreach (int nameId in Variants())
        {
            // Names contain slashes, so the bits of a plain GUI shape go to
            // "shader/Pelko/GUI/Shape.shader".
            Storage.Write(Storage.MEDIA_DATAFOLDER, false, $"shader/{GetName(nameId)}.shader", Encoding.UTF8.GetBytes(GetCode(nameId)));
        }
    }

    public static IEnumerable<int> Variants()
    {
        int[] clear = [NAMEBIT_CLEAR_COLOR, NAMEBIT_CLEAR_DEPTH, NAMEBIT_CLEAR_STENCIL];
        int[] texture = [0, NAMEBIT_TEXTURE];
        int[] alphaType = [0, NAMEBIT_TRANSPARENT, NAMEBIT_ALPHATEST];
        int[] part = [0, NAMEBIT_OPATRANS1, NAMEBIT_OPATRANS2];
        int[] drawing = Combine(texture, [0, NAMEBIT_USECLIP], [0, NAMEBIT_BLEND, NAMEBIT_UNTICOLOR]);
        int[] arithmetic = Combine(drawing, [NAMEBIT_ADD, NAMEBIT_SUB], [NAMEBIT_INDEX0, NAMEBIT_INDEX1, NAMEBIT_INDEX2]);
        int[] replacing = Combine(drawing, [NAMEBIT_OPAQUE, 0]);
        // Picking from `clear` three times gives its seven non-empty unions, since repeated picks
        // collapse. GUI ids get no alpha type or part, just as `DrawingBits` leaves them out.
        return
        [
            .. Combine(clear, clear, clear),
            .. Combine([0, NAMEBIT_GUI], texture, [NAMEBIT_SETCLIP], [0, NAMEBIT_MASKMODE]),
            .. Combine([NAMEBIT_GUI], [.. arithmetic, .. replacing]),
            .. Combine(arithmetic, alphaType, part),
            .. Combine(replacing, alphaType, alphaType, part),
        ];
    }

    public string GetCode() => GetCode(nameId);

    /// <summary>Every union of one alternative from each level.</summary>
    private static int[] Combine(params int[][] levels) =>
        levels.Aggregate((sofar, level) => [.. sofar.SelectMany(_ => level, (bits, choice) => bits | choice).Distinct()]);
}
