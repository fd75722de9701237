namespace Glimmerfold.Tables;

/// <summary>Names for numbers that the tables hold as plain integers.</summary>
public static class SpreadSheetEnum
{
    public enum CharaType { STAFF, ACTOR, TOURIST, STAFF_ACTOR, DUMMY1, ALL, MAX }
}
