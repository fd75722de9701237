/*
 * Writes entity references, collections of them and whole components in forms that the matching
 * read methods take back in the same order. A reference is stored as an id and looked up in
 * World.world on reading, so the entities must be registered before the data that refers to them
 * is read. The collection methods share WriteRefs and ReadCounted, which put a count before the
 * items.
 */
namespace Glimmerfold.Entities;

/// <summary>Stores references to entities inside component data, by id. Each form starts with a presence flag.</summary>
public static class EntityUtil
{
    public static void SerializeEntityRef(OutputStream stream, Entity? e)
    {
        if (WritePresence(stream, e))
        {
            StreamUtil.WriteInt(stream, e.id);
        }
    }

    /// <summary>
    /// GetEntitySafety makes an id that is not registered, such as the -1 of a draft, come back as
    /// null.
    /// </summary>
    public static Entity? DeserializeEntityRef(InputStream stream) =>
        StreamUtil.ReadBoolean(stream) ? World.world.GetEntitySafety(StreamUtil.ReadInt(stream)) : null;

    public static void SerializeEntityRefDoubleArray(OutputStream stream, Entity?[][]? rows)
    {
        if (WritePresence(stream, rows))
        {
            StreamUtil.WriteInt(stream, rows.Length);
            // Each row carries its own count, so rows may differ in length; a row may be empty but
            // not null.
            Array.ForEach(rows, row => WriteRefs(stream, row));
        }
    }

    public static Entity?[][]? DeserializeEntityRefDoubleArray(InputStream stream) =>
        StreamUtil.ReadBoolean(stream) ? [.. ReadCounted(stream, ReadRefs).Select(row => row.ToArray())] : null;

    public static void SerializeEntityList(OutputStream stream, List<Entity?>? list) => WriteOptionalRefs(stream, list);

    public static List<Entity?>? DeserializeEntityList(InputStream stream) => StreamUtil.ReadBoolean(stream) ? ReadRefs(stream) : null;

    public static void SerializeEntityQueue(OutputStream stream, Queue<Entity?>? queue) => WriteOptionalRefs(stream, queue);

    /// <summary>
    /// A queue is enumerated from its front, so rebuilding it from the list keeps the order.
    /// </summary>
    public static Queue<Entity?>? DeserializeEntityQueue(InputStream stream) => DeserializeEntityList(stream) is { } list ? new(list) : null;

    public static void SerializeComponent(OutputStream stream, int componentType, IComponent component)
    {
        StreamUtil.WriteByte(stream, (byte)componentType);
        component.Write(stream);
    }

    public static IComponent DeserializeComponent(InputStream stream)
    {
        int kind = StreamUtil.ReadByte(stream);
        // No length is stored with a component, so an unknown kind cannot be skipped and the read
        // has to stop.
        IComponent component = ComponentFactory.Create(kind) ?? throw new InvalidDataException($"Component type ({kind}) is undefined.");
        component.Read(stream);
        return component;
    }

    private static bool WritePresence(OutputStream stream, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] object? value)
    {
        StreamUtil.WriteBoolean(stream, value is not null);
        return value is not null;
    }

    private static void WriteOptionalRefs(OutputStream stream, IReadOnlyCollection<Entity?>? entities)
    {
        if (WritePresence(stream, entities))
        {
            WriteRefs(stream, entities);
        }
    }

    private static void WriteRefs(OutputStream stream, IReadOnlyCollection<Entity?> entities)
    {
        StreamUtil.WriteInt(stream, entities.Count);
        foreach (Entity? entity in entities)
        {
            // Null entries keep their place: after the presence flag, a list of null and entity 7
            // becomes 2, false, true, 7.
            SerializeEntityRef(stream, entity);
        }
    }

    private static List<Entity?> ReadRefs(InputStream stream) => ReadCounted(stream, DeserializeEntityRef);

    private static List<T> ReadCounted<T>(InputStream stream, Func<InputStream, T> read)
    {
        List<T> items = [];
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            items.Add(read(stream));
        }

        return items;
    }
}
