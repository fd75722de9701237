namespace Glimmerfold.Screens;

/// <summary>The tour groups on the lot, oldest first. Each location has at most one at a time.</summary>
public sealed class TouristManager(CharaManager charaManager)
{
    private List<Tourists> listTourist = [];

    public IReadOnlyList<Tourists> Groups => listTourist;

    /// <summary>Brings a group for the first location that lacks one, if there is such a location.</summary>
    public Tourists? AddTourists(int startX)
    {
        LocationInfo? sight = Running.Locations.FirstOrDefault(location => location.GetTouristsNum() > 0 && GroupAt(location.Number) is null);
        if (sight is null)
        {
            return null;
        }

        var group = new Tourists();
        group.Init(startX, sight.Number, sight.GetTouristsNum());
        group.GetListChara().ForEach(charaManager.AddChara);
        listTourist.Add(group);
        return group;
    }

    public void DeleteTourist(int locationId)
    {
        if (GroupAt(locationId) is { } group)
        {
            group.GetListChara().ForEach(charaManager.DeleteChara);
            listTourist.Remove(group);
        }
    }

    /// <summary>Not counting the guides.</summary>
    public int GetTotalTouristsNum() => listTourist.Sum(group => group.GetListChara().Count - 1);

    public void Update()
    {
        foreach (Tourists group in listTourist)
        {
            group.Update();
        }
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref listTourist);
        foreach (Tourists group in listTourist)
        {
            group.SaveOrLoad(stream);
            if (stream.IsReading())
            {
                group.GetListChara().ForEach(charaManager.AddLoadedChara);
            }
        }
    }

    private Tourists? GroupAt(int locationId) => listTourist.Find(group => group.LocationId == locationId);
}
