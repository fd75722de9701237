/*
 * Turns the source rows on buildings, locations, plots, sites, rooms, vehicles and balloons into
 * field arrays. Compile is the way in, and it pairs each source table with the row method or
 * lambda that lays out its columns. Columns have no names here, so a field's place in the array is
 * its meaning, and adding or moving one shifts those after it. Buildings point to balloons, and
 * plots and sites to what stands on them, by numbers looked up through book.Keys.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables about the lot and what stands and moves on it.</summary>
internal sealed class LotTables(TableBook book)
{
    /// <summary>
    /// Passed to book.Exactly in Compile, as are the next four counts, whereas buildings and
    /// locations are taken straight from the book without a count.
    /// </summary>
    private const int Plots = 21;
    private const int Sites = 22;
    private const int Rooms = 42;
    private const int Vehicles = 4;
    private const int Balloons = 51;
    private const int BalloonRoom = 26;
    /// <summary>
    /// Goes in the last column of Building for the row whose use is "main"; other rows get 0 there.
    /// </summary>
    private const int CannotBeBuilt = 2;

    /// <summary>
    /// Building looks a word up here and then turns the number back into the name, so the column
    /// holds text, and only a listed word can come out.
    /// </summary>
    private static readonly Vocabulary Interiors = new(
        "an interior",
        "Agent Amusement Cafeteria Cg Distribution Dormitory Drama Engineer Facility Gymnasium Hotel Konbini Museum Music Park Playground Pool Rest Studio");

    /// <summary>
    /// The place of a word is the number that is written, so "main" is 0 and "office" is 1.
    /// Reordering the words changes the compiled data.
    /// </summary>
    private static readonly Vocabulary Uses = new("a use", "main office studio shop school retreat");
    private static readonly Vocabulary Visitors = new("a kind of visitor", "staff actors nobody all");
    private static readonly Vocabulary RoomUsers = new("a kind of room", "entrance common director staff actors crew men women");
    private static readonly Vocabulary VehicleKinds = new("a kind of vehicle", "car tour-bus location-bus");

    public GameTable[] Compile() =>
    [
        GameTable.Of("Building", book["buildings"], Building),
        GameTable.Of("Location", book["locations"], Location),
        GameTable.Of("Town", book.Exactly(Plots, "plots"), row => Slot(row, "buildings")),
        GameTable.Of("LocationSite", book.Exactly(Sites, "sites"), row => Slot(row, "locations")),
        GameTable.Of("Room", book.Exactly(Rooms, "rooms"), row => [RoomUsers[row["for"]]]),
        GameTable.Of("Car", book.Exactly(Vehicles, "vehicles"), row => [VehicleKinds[row["kind"]], Unread, row["picture"].Resource<RESSELECT_IMG>()]),
        GameTable.Of("Fukidashi", book.Exactly(Balloons, "balloons"), Balloon),
    ];

    private static Field[] Location(Row row) =>
    [
        row.Text("name", room: 16),
        Words.Shelves[row["shelf"]],
        row["finds"].Between(0, 100),
        Unread,
        row["picture"].Resource<RESBG_IMG>(),
        Unread,
        row["stage"].Resource<RESGAME_IMG>(),
        row.Text("about", room: 64),
        .. row.Numbers("cost", "upkeep", "fee"),
        row.OpeningRank,
        .. row.Ranges("experience", "tourists", "holds"),
        .. row.Numbers("tourists-per-point", "tourists-per-point"),
    ];

    /// <summary>
    /// The pieces of a balloon are joined with commas, so "Hi" and "there" become "Hi,there". A
    /// comma in the source would look like one more cut, which is why it is refused before the
    /// join.
    /// </summary>
    private static Field[] Balloon(Row row) => row["says"].Text.Contains(',', StringComparison.Ordinal)
        ? throw row["says"].Mistake("The game cuts a balloon at every comma.")
        : [row.Id, Join(",", ",", row.Texts("says", BalloonRoom)), row["on-road"].Flag];

    private Field[] Building(Row row) =>
    [
        Interiors.Names[Interiors[row["interior"]]],
        row.Text("name", room: 16),
        row.OpeningRank,
        Unread,
        row["picture"].Resource<RESBG_IMG>(),
        Words.Shelves[row["shelf"]],
        row["finds"].Between(0, 100),
        Uses[row["use"]],
        .. row.Numbers("cost", "gauge"),
        .. row.Ranges("upkeep", "upgrade", "first-sale", "top-sale"),
        row["levels"].Between(1, 99),
        row["allowed"].Number,
        Unread,
        row["building-time"].Number,
        row["upgrade-time"].Between(1, 99),
        Visitors[row["visitors"]],
        row["pay-first"].Flag,
        .. row.Ranges("holds"),
        Words.Qualities.OrNone(row["raises"]),
        row["by"].Number,
        .. row.Ranges("lesson"),
        row.Text("about", room: 68),
        .. ((string[])["player-says", "people-say", "welcome", "goodbye"]).Select(column => (Field)book.Keys("balloons")[row[column]]),
        row["use"].Text == "main" ? CannotBeBuilt : 0,
    ];

    /// <summary>
    /// The caller names the table in which "holds" is looked up: buildings for a plot, locations
    /// for a site. OrNone allows for a slot with nothing on it, and "open" is written as the number
    /// 1 or 0 instead of as a flag.
    /// </summary>
    private Field[] Slot(Row row, string occupants) => [book.Keys(occupants).OrNone(row["holds"]), row["price"].Number, row["open"].Flag ? 1 : 0];
}
