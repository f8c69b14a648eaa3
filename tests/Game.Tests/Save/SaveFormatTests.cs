/*
 * Checks the save reader and writer against .NET's BinaryFormatter and against damaged input. Peer
 * builds a formatter whose binder, PeerNames, gives the private Peer classes the type names of the
 * game's own records, so each side can read what the other wrote. The damage tests start from the
 * bytes in Sample and pass altered copies to AssertHarmless, which accepts a successful read or an
 * InvalidDataException and limits the memory spent. Other tests demand a refusal outright, for cut
 * streams and for types that do not belong in a save.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using CsCheck;

namespace Qelvane.Kestomart.Tests;

#pragma warning disable SYSLIB0011 // The general formatter is the independent peer here; the game never uses it.

public sealed class SaveFormatTests
{
    /// <summary>
    /// The entries cover separate cases of the format: an int, a float, text outside ASCII that is
    /// long enough to need a length prefix of more than one byte, one string used three times
    /// (twice as a value and once as a key), an empty string and a null.
    /// </summary>
    private static readonly Dictionary<string, object?> Values = new()
    {
        ["Bank_Money"] = -1234,
        ["Cooldown"] = 2.5f,
        ["Café 🛒"] = new string('é', 300),
        ["Same text"] = "twice",
        ["Same again"] = "twice",
        ["twice"] = "",
        ["Nothing"] = null,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Values.
    /// </summary>
    private static readonly byte[] Sample = SaveStreamWriter.Write(new SaveDictionarySerializable(Values));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_save_passes_both_ways_between_the_game_and_an_independent_formatter(int count)
    {
        // Counts of 0, 1 and 7 give an empty save, a single int, and the whole table.
        var values = Values.Take(count).ToDictionary();

        var ours = SaveStreamWriter.Write(new SaveDictionarySerializable(values));
        var read = (PeerSave)Peer().Deserialize(new MemoryStream(ours));
        Assert.Equal(values, read.pairs.ToDictionary(pair => pair.Key, pair => pair.Value));

        var theirs = PeerBytes(
            new PeerSave { pairs = [.. values.Select(pair => new PeerPair { Key = pair.Key, Value = pair.Value })] }
        );
        Assert.Equal(values, SaveStreamReader.ValuesOf(SaveStreamReader.Read(theirs)));
    }

    [Fact]
    public void The_older_all_text_record_passes_both_ways_too()
    {
        var texts = new Dictionary<string, string> { ["Bank_Money"] = "70", ["Speed"] = "1.5" };

        var read = (PeerTexts)
            Peer().Deserialize(new MemoryStream(SaveStreamWriter.Write(new StringDictionarySerializable(texts))));
        Assert.Equal(texts, read.Pairs.ToDictionary(pair => pair.Key, pair => pair.Value));

        // The record just read is written back by the peer, so the game's reader is tested on
        // bytes it did not produce. Its values stay text until SaveValue converts them, "70" to 70
        // and "1.5" to 1.5.
        var values = SaveStreamReader.ValuesOf(SaveStreamReader.Read(PeerBytes(read)))!;
        Assert.Equal((70, 1.5f), (SaveValue.ToInt(values["Bank_Money"]), SaveValue.ToFloat(values["Speed"])));
    }

    [Fact]
    public void A_save_cut_at_any_byte_is_refused()
    {
        // Length 0 is included, so an empty file must raise the same exception as a partial one.
        for (var length = 0; length < Sample.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveStreamReader.Read(Sample[..length]));
    }

    [Fact]
    public void Random_damage_is_read_or_refused_with_little_memory() =>
        Gen.Select(Gen.Int[0, Sample.Length - 1], Gen.Byte)
            .Array[1, 6]
            .Sample(
                damage =>
                {
                    // Sample is shared by the tests, so the damage goes into a copy. If two edits
                    // hit one position, the later wins.
                    var bytes = Sample.ToArray();
                    foreach (var (at, value) in damage)
                        bytes[at] = value;

                    AssertHarmless(bytes);
                },
                iter: 3000
            );

    [Fact]
    public void A_huge_length_declared_anywhere_is_read_or_refused_with_little_memory()
    {
        byte[][] lengths =
        [
            [0xF0, 0xFF, 0xFF, 0x3F],
            [0xFF, 0xFF, 0xFF, 0x7F],
            [0xFF, 0xFF, 0xFF, 0xFF, 0x03],
        ];
        foreach (var length in lengths)
        {
            // The pattern replaces as many bytes as it has, so the total size stays the same and
            // only the content lies. The last byte of the sample is never overwritten.
            for (var at = 0; at < Sample.Length - length.Length; at++)
                AssertHarmless([.. Sample[..at], .. length, .. Sample[(at + length.Length)..]]);
        }
    }

    [Fact]
    public void A_tiny_file_that_declares_a_billion_empty_slots_is_refused()
    {
        var empty = SaveStreamWriter.Write(new SaveDictionarySerializable(new Dictionary<string, object?>()));
        // The pattern ends in the four zero bytes of the empty array's length and the byte after
        // them; adding 4 steps over the leading 1, 0, 0, 0 to where that length begins.
        var lengthAt = empty.AsSpan().LastIndexOf<byte>([1, 0, 0, 0, 0, 0, 0, 0, 4]) + 4;
        var billion = BitConverter.GetBytes(1_000_000_000);
        const byte runOfNulls = 14;
        // The length is overwritten in place, then a run of a billion nulls is inserted before the
        // closing byte. The declared length and the content therefore agree, and a reader cannot
        // refuse the file merely for ending early.
        byte[] bytes = [.. empty[..lengthAt], .. billion, .. empty[(lengthAt + 4)..^1], runOfNulls, .. billion, empty[^1]];

        AssertHarmless(bytes);
        Assert.Contains("array of pairs", Assert.Throws<InvalidDataException>(() => SaveStreamReader.Read(bytes)).Message);
    }

    [Fact]
    public void Foreign_classes_are_refused_wherever_they_stand()
    {
        // The cases are wrong roots, a pair holding an object or a long, and an array with a null
        // in place of a pair.
        object[] streams =
        [
            "text",
            new List<int> { 1 },
            new PeerPair { Key = "a pair as the root" },
            new PeerSave { pairs = [new PeerPair { Key = "k", Value = new Version(1, 2) }] },
            new PeerSave { pairs = [new PeerPair { Key = "k", Value = 1L }] },
            new PeerSave { pairs = [null!] },
        ];

        Assert.All(streams, root => Assert.Throws<InvalidDataException>(() => SaveStreamReader.Read(PeerBytes(root))));
    }

    private static void AssertHarmless(byte[] bytes)
    {
        // The counter covers this thread alone, so work on other threads does not disturb the
        // limit, but a reader that moved its work elsewhere would escape it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => SaveStreamReader.Read(bytes));

        Assert.True(failure is null or InvalidDataException, failure?.ToString());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8_000_000);
    }

    private static BinaryFormatter Peer() => new() { Binder = new PeerNames() };

    private static byte[] PeerBytes(object root)
    {
        var stream = new MemoryStream();
        Peer().Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// BinaryFormatter stores field names in the stream, so the names and their case in these four
    /// classes are part of the format and must match what the game reads and writes.
    /// </summary>
    [Serializable]
    private sealed class PeerSave
    {
        public PeerPair[] pairs = [];
    }

    [Serializable]
    private sealed class PeerPair
    {
        public string Key = "";
        public object? Value;
    }

    [Serializable]
    private sealed class PeerTexts
    {
        public PeerText[] Pairs = [];
    }

    [Serializable]
    private sealed class PeerText
    {
        public string Key = "";
        public string Value = "";
    }

    /// <summary>Gives the peer's classes the names that a save file must carry, and accepts no others.</summary>
    private sealed class PeerNames : SerializationBinder
    {
        private const string Library = "Qelvane.SaveSystem, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

        private static readonly Dictionary<string, Type> Types = new()
        {
            ["Qelvane.SaveSystem.SaveDictionarySerializable"] = typeof(PeerSave),
            ["Qelvane.SaveSystem.SaveKeyValuePair"] = typeof(PeerPair),
            ["Qelvane.SaveSystem.SaveKeyValuePair[]"] = typeof(PeerPair[]),
            ["Qelvane.SaveSystem.StringDictionarySerializable"] = typeof(PeerTexts),
            ["Qelvane.SaveSystem.StrKeyValuePair"] = typeof(PeerText),
            ["Qelvane.SaveSystem.StrKeyValuePair[]"] = typeof(PeerText[]),
        };

        public override Type BindToType(string assemblyName, string typeName)
        {
            Assert.Equal(Library, new AssemblyName(assemblyName).FullName);
            // An unlisted name throws KeyNotFoundException, so a stream from the game cannot bring
            // in another type unnoticed.
            return Types[typeName];
        }

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // A type outside the table leaves both names null, which makes the formatter use the
            // type's real ones. The test of foreign classes needs this to write its Version and
            // its list.
            typeName = Types.FirstOrDefault(entry => entry.Value == serializedType).Key;
            assemblyName = typeName is null ? null : Library;
        }
    }
}
