namespace Glimmerfold.Screens;

/// <summary>A panel with a page for each thing that could go in the selected slot, and a button that buys the one shown.</summary>
public abstract class SubFormBuildingOffers : SubFormBuildingSub
{
    private readonly Purchase purchase_;
    private readonly string question_;
    private int[] listIdSubForm = [];

    protected SubFormBuildingOffers(string title, string question)
    {
        purchase_ = new Purchase(this);
        question_ = question;
        maxPage_ = 1;
        UsePages(title);
    }

    /// <summary>The table row on each page.</summary>
    public IReadOnlyList<int> Offers => listIdSubForm;

    public override void UpdatePage()
    {
        if (listIdSubForm.Length > 0)
        {
            Show(listIdSubForm[pageNum_]);
        }
    }

    public override bool Update()
    {
        if (purchase_.TakeAnswer() == true)
        {
            Buy(listIdSubForm[pageNum_]);
            RequestEnd();
        }

        return base.Update();
    }

    /// <summary>Sets the table rows on offer. With none, the window gives way to the talk that says so.</summary>
    protected void Offer(IEnumerable<int> ids, EventData.ID whenNone)
    {
        listIdSubForm = [.. ids];
        maxPage_ = listIdSubForm.Length;
        UpdatePage();
        if (maxPage_ == 0)
        {
            window_.IsVisible = false;
            ScriptEvent.ExecEvent(whenNone);
            RequestEnd();
        }
    }

    protected override void OnDecide() => purchase_.Offer(cost, question_);

    protected virtual void Show(int id)
    {
    }

    protected virtual void Buy(int id)
    {
    }
}
