using System.Formats.Nrbf;

namespace Qelvane.SaveSystem;

/// <summary>Reads an MS-NRBF stream of the four save record classes. It never creates a type that the stream names.</summary>
public static class SaveStreamReader
{
    /// <summary>A <see cref="SaveDictionarySerializable"/> or a <see cref="StringDictionarySerializable"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something else.</exception>
    public static object Read(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return ReadRoot(NrbfDecoder.DecodeClassRecord(stream), bytes.Length);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage with many kinds of exception; callers need only one.
            throw new InvalidDataException($"The save cannot be decoded: {error.Message}", error);
        }
    }

    /// <summary>The values of a record of either form, or nothing for any other object.</summary>
    public static Dictionary<string, object?>? ValuesOf(object? record) =>
        record switch
        {
            SaveDictionarySerializable values => values.ToDict() ?? [],
            StringDictionarySerializable texts => texts.ToDict()?.ConvertToObjectDictionary() ?? [],
            _ => null,
        };

    private static object ReadRoot(ClassRecord root, int streamLength)
    {
        if (Is<SaveDictionarySerializable>(root))
        {
            var pairs = Pairs<SaveKeyValuePair>(root, nameof(SaveDictionarySerializable.pairs), streamLength);
            return new SaveDictionarySerializable { pairs = pairs?.Select(ReadValuePair).ToArray() };
        }

        if (Is<StringDictionarySerializable>(root))
        {
            var pairs = Pairs<StrKeyValuePair>(root, nameof(StringDictionarySerializable.Pairs), streamLength);
            return new StringDictionarySerializable { Pairs = pairs?.Select(ReadTextPair).ToArray() };
        }

        throw new InvalidDataException("The stream does not hold a save record.");
    }

    private static IEnumerable<ClassRecord>? Pairs<TPair>(ClassRecord root, string member, int streamLength)
    {
        if (root.GetArrayRecord(member) is not { } array)
            return null;

        // A run of empty slots takes five bytes whatever its length, so the length is checked before anything is allocated.
        if (array is not SZArrayRecord<SerializationRecord> slots || slots.Length > streamLength)
            throw new InvalidDataException("The save's array of pairs is malformed.");

        return slots
            .GetArray(allowNulls: false)
            .Select(slot =>
                slot is ClassRecord pair && Is<TPair>(pair)
                    ? pair
                    : throw new InvalidDataException("The save holds something other than pairs.")
            );
    }

    private static SaveKeyValuePair ReadValuePair(ClassRecord pair) =>
        new()
        {
            Key = ReadKey(pair),
            Value = pair.GetRawValue(nameof(SaveKeyValuePair.Value)) switch
            {
                (null or int or float or string) and var value => value,
                _ => throw new InvalidDataException("The save holds a value that is not an int, a float or a text."),
            },
        };

    private static StrKeyValuePair ReadTextPair(ClassRecord pair) =>
        new() { Key = ReadKey(pair), Value = pair.GetString(nameof(StrKeyValuePair.Value)) ?? "" };

    private static string ReadKey(ClassRecord pair) =>
        pair.GetString(nameof(SaveKeyValuePair.Key)) ?? throw new InvalidDataException("The save holds a pair without a key.");

    private static bool Is<T>(ClassRecord record) => record.TypeName.FullName == typeof(T).FullName;
}
