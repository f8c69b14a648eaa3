/*
 * Turns either save record into bytes that SaveStreamReader can read back. Both public overloads
 * reduce their record to key and value tuples and pass them to one private method, which writes
 * the header, the root object, the array and then the pairs, in that order. Objects refer to each
 * other by number: the root, the library and the array have fixed ids, the pairs count up from 4,
 * and the texts take the numbers after the last pair.
 */
namespace Qelvane.SaveSystem;

/// <summary>Writes a save record as an MS-NRBF stream.</summary>
public static class SaveStreamWriter
{
    private const string Library = "Qelvane.SaveSystem, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ArrayId = 3;
    private const int FirstPairId = 4;

    /// <summary>
    /// The byte that opens each record. A decoder chooses the layout of the bytes that follow by
    /// it, so the numbers must stay as they are.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        ClassWithMembersAndTypes = 5,
        ObjectString = 6,
        Array = 7,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
    }

    /// <summary>
    /// The declared kind of a member or array element. Object lets a value be null, an int, a float
    /// or a text; String allows only a text or null.
    /// </summary>
    private enum Member : byte
    {
        String = 1,
        Object = 2,
        Class = 4,
    }

    private enum Primitive : byte
    {
        Int32 = 8,
        Single = 11,
    }

    /// <summary>
    /// A null array is written as an empty one, so it reads back as empty and not as null.
    /// </summary>
    public static byte[] Write(SaveDictionarySerializable record) =>
        Write(
            typeof(SaveDictionarySerializable),
            nameof(record.pairs),
            typeof(SaveKeyValuePair),
            Member.Object,
            [.. (record.pairs ?? []).Select(pair => (pair.Key, pair.Value))]
        );

    public static byte[] Write(StringDictionarySerializable record) =>
        Write(
            typeof(StringDictionarySerializable),
            nameof(record.Pairs),
            typeof(StrKeyValuePair),
            Member.String,
            [.. (record.Pairs ?? []).Select(pair => (pair.Key, (object?)pair.Value))]
        );

    private static byte[] Write(Type root, string member, Type pair, Member valueKind, (string Key, object? Value)[] pairs)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer);
        WriteRoot(writer, root, member, pair);
        WriteArray(writer, pair, pairs.Length);

        // Text ids must not meet pair ids. With 2 pairs, the pairs are 4 and 5 and the first text
        // is 6.
        var nextId = FirstPairId + pairs.Length;
        for (var i = 0; i < pairs.Length; i++)
        {
            // Key and value must follow their pair's class record at once, in the order in which
            // WritePairClass names the members.
            WritePairClass(writer, i, pair, valueKind);
            WriteValue(writer, pairs[i].Key, ref nextId);
            WriteValue(writer, pairs[i].Value, ref nextId);
        }

        writer.Write((byte)Record.End);
        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        writer.Write((byte)Record.Header);
        writer.Write(RootId);
        writer.Write(-1); // No remoting headers.
        writer.Write(1); // Format version 1.0.
        writer.Write(0);

        writer.Write((byte)Record.Library);
        writer.Write(LibraryId);
        writer.Write(Library);
    }

    private static void WriteRoot(BinaryWriter writer, Type root, string member, Type pair)
    {
        WriteClassInfo(writer, RootId, root, member);
        WriteClassType(writer, pair.FullName + "[]");
        // WriteClassType has given the library of the member's type; this is the library of the
        // root class itself.
        writer.Write(LibraryId);
        WriteReference(writer, ArrayId);
    }

    private static void WriteArray(BinaryWriter writer, Type pair, int length)
    {
        writer.Write((byte)Record.Array);
        writer.Write(ArrayId);
        writer.Write((byte)0); // A plain array of rank 1.
        writer.Write(1);
        writer.Write(length);
        WriteClassType(writer, pair.FullName!);

        // The pairs come later in the stream, so each slot holds only the id that its pair will
        // have.
        for (var i = 0; i < length; i++)
            WriteReference(writer, FirstPairId + i);
    }

    /// <summary>The first pair describes its class; the others point at that description.</summary>
    private static void WritePairClass(BinaryWriter writer, int index, Type pair, Member valueKind)
    {
        if (index > 0)
        {
            writer.Write((byte)Record.ClassWithId);
            writer.Write(FirstPairId + index);
            writer.Write(FirstPairId);
            return;
        }

        // Both pair classes name their members Key and Value, so these names serve either.
        WriteClassInfo(writer, FirstPairId, pair, nameof(SaveKeyValuePair.Key), nameof(SaveKeyValuePair.Value));
        writer.Write((byte)Member.String);
        writer.Write((byte)valueKind);
        writer.Write(LibraryId);
    }

    private static void WriteClassInfo(BinaryWriter writer, int id, Type type, params ReadOnlySpan<string> members)
    {
        writer.Write((byte)Record.ClassWithMembersAndTypes);
        writer.Write(id);
        writer.Write(type.FullName!);
        writer.Write(members.Length);
        foreach (var member in members)
            writer.Write(member);
    }

    private static void WriteClassType(BinaryWriter writer, string name)
    {
        writer.Write((byte)Member.Class);
        writer.Write(name);
        writer.Write(LibraryId);
    }

    private static void WriteReference(BinaryWriter writer, int id)
    {
        writer.Write((byte)Record.Reference);
        writer.Write(id);
    }

    /// <summary>
    /// Moves nextId on for a text only, since nulls and numbers carry no id. The int 5 becomes the
    /// bytes 8, 8, 5, 0, 0, 0.
    /// </summary>
    private static void WriteValue(BinaryWriter writer, object? value, ref int nextId)
    {
        switch (value)
        {
            case null:
                writer.Write((byte)Record.Null);
                break;
            case string text:
                writer.Write((byte)Record.ObjectString);
                writer.Write(nextId++);
                writer.Write(text);
                break;
            case int whole:
                writer.Write((byte)Record.TypedPrimitive);
                writer.Write((byte)Primitive.Int32);
                writer.Write(whole);
                break;
            case float real:
                writer.Write((byte)Record.TypedPrimitive);
                writer.Write((byte)Primitive.Single);
                writer.Write(real);
                break;
            default:
                // A double, a long or a bool ends here too, and then no bytes are returned.
                throw new ArgumentException($"A save holds ints, floats and texts, not {value.GetType().Name}.", nameof(value));
        }
    }
}
