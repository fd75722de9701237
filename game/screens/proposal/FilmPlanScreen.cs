using System.Diagnostics.CodeAnalysis;
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>A screen that edits the film being planned and has the budget strip at its foot.</summary>
public abstract class FilmPlanScreen : LayoutScreen
{
    protected const int EmptySlot = -1;

    /// <summary>The logic sets it before the screen is pushed; a bare layout has none.</summary>
    [AllowNull] protected MovieDataMine movieData_;

    private ModuleElement<BudgetSub> budgetPanel_ = null!;

    public MovieDataMine Film => movieData_;

    /// <summary>Null until the screen has been drawn.</summary>
    public BudgetSub? budget_ => budgetPanel_.Instance;

    public override bool OnTouch(Key.ID keyId) => false;

    protected Element BudgetPanel(Place x, Place y) => Module(() => new BudgetSub(), x, y, 199, 20).OnInit(OnInitModuleBudget).As(out budgetPanel_);

    /// <summary>The budget strip under its heading, for the foot of a form 216 wide.</summary>
    /// <param name="captionX">Where the heading's words start, from the heading's left.</param>
    /// <param name="panelX">Where the strip starts, from the heading's left.</param>
    protected Element BudgetSection(Place x, Place y, int width, int captionX, int panelX) =>
        Picture(RESGAME_IMG.HIYOU_FRAME00, x, y, width, 14)[
            Text("制作期間/合計予算", captionX, Middle(-1), size: 9, Ink.Dark).Outlined(Ink.White),
            BudgetPanel(panelX, 14)];

    protected void RollBudget() => budget_?.SetValue(movieData_);

    /// <summary>Puts a genre or content into a slot. One that is there already comes out; one in the twin slot changes places.</summary>
    protected void ToggleSlot(GenreType slot, int genreId)
    {
        var twin = (GenreType)((int)slot ^ 1);
        var current = movieData_.GetGenreId(slot);
        if (movieData_.GetGenreId(twin) == genreId)
        {
            movieData_.SetGenreId(twin, current);
        }

        movieData_.SetGenreId(slot, current == genreId ? EmptySlot : genreId);
    }

    /// <summary>The user keys leave as going back does, so that an unfinished plan is never taken for a finished one.</summary>
    protected bool LeavesByUserKey(Key.ID keyId) => IsSelectBack |= keyId is Key.ID.USER1 or Key.ID.USER2;

    private void OnInitModuleBudget(BudgetSub module)
    {
        if (movieData_ is not null)
        {
            module.Init(movieData_);
        }
    }
}
