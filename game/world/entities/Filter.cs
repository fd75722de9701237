/*
 * Tests an entity against up to three lists of component kinds and serves as a dictionary key, so
 * that equal filters lead EntityManager to one subset. The static methods create a filter, and the
 * interface methods set further lists on that same object. Finish the chain before the filter is
 * hashed, because the hash is kept and later lists would not change it.
 */
namespace Glimmerfold.Entities;

/// <summary>Matches the entities that have all of one list of kinds, some of a second and none of a third.</summary>
public sealed class Filter : IComponentFilter
{
    private const int NotComputed = -1;
    private const int HashBits = 32;

    private int[]? andComponentTypes_;
    private int[]? orComponentTypes_;
    private int[]? norComponentTypes_;
    private int hashCode_ = NotComputed;

    public static IComponentFilter And(params int[] componentTypes) => new Filter { andComponentTypes_ = componentTypes };

    public static IComponentFilter Or(params int[] componentTypes) => new Filter { orComponentTypes_ = componentTypes };

    public static IComponentFilter Nor(params int[] componentTypes) => new Filter { norComponentTypes_ = componentTypes };

    /// <summary>
    /// Calling the same method twice replaces its list: And(1).And(2) asks for kind 2 alone. The
    /// array is kept as passed, so it must not be altered later.
    /// </summary>
    IComponentFilter IComponentFilter.And(params int[] componentTypes) => With(out andComponentTypes_, componentTypes);

    IComponentFilter IComponentFilter.Or(params int[] componentTypes) => With(out orComponentTypes_, componentTypes);

    IComponentFilter IComponentFilter.Nor(params int[] componentTypes) => With(out norComponentTypes_, componentTypes);

    /// <summary>
    /// An empty And or Nor list passes by itself, as ContainsAll is true and ContainsAny false for
    /// it; an empty Or list needs the explicit case.
    /// </summary>
    public bool Matches(Entity? entity) =>
        entity is not null
        && (andComponentTypes_ is null || entity.ContainsAll(andComponentTypes_))
        && (orComponentTypes_ is null or [] || entity.ContainsAny(orComponentTypes_))
        && (norComponentTypes_ is null || !entity.ContainsAny(norComponentTypes_));

    public override bool Equals(object? obj) =>
        obj is Filter other
        && other.GetHashCode() == GetHashCode()
        && andComponentTypes_.EqualElements(other.andComponentTypes_)
        && orComponentTypes_.EqualElements(other.orComponentTypes_)
        && norComponentTypes_.EqualElements(other.norComponentTypes_);

    public override int GetHashCode()
    {
        if (hashCode_ == NotComputed)
        {
            hashCode_ = GetComponentTypesArrayHashCode(andComponentTypes_) ^ GetComponentTypesArrayHashCode(orComponentTypes_) ^ GetComponentTypesArrayHashCode(norComponentTypes_);
        }

        return hashCode_;
    }

    public override string ToString()
    {
        (string Name, int[]? Kinds)[] lists = [("And", andComponentTypes_), ("Or", orComponentTypes_), ("Nor", norComponentTypes_)];
        return string.Join('.', lists.Where(list => list.Kinds is not null).Select(list => $"{list.Name}({string.Join(", ", list.Kinds!)})"));
    }

    private static int GetComponentTypesArrayHashCode(int[]? kinds)
    {
        if (kinds?.Length > HashBits)
        {
            Log.Println("Filter.GetComponentTypesArrayHashCode: コンポーネントの種類数が 32 を超えています。計算結果がおかしくなるかもしれません。");
        }

        // The sum does not depend on order: kinds 1 and 3 give 2 + 8 = 10. The shift uses the low
        // five bits of kind, so 33 counts like 1; Equals decides between filters that hash alike.
        return kinds?.Aggregate(0, (hash, kind) => unchecked(hash + (1 << kind))) ?? 0;
    }

    private Filter With(out int[]? list, int[] componentTypes)
    {
        list = componentTypes;
        return this;
    }
}
