/*
 * Checks that KeyValueFile keeps its values through failed writes and damaged files, and that
 * KeyValueFormat copes with arbitrary bytes. Open makes a new KeyValueFile on the same path, so
 * what it returns was read from storage and not from the memory of an earlier one. Files.Fails
 * picks the file steps that throw, and setting it to null ends the trouble. Errors a test provokes
 * must be taken from m_Host, or disposing it throws.
 */
using System.Text;
using CsCheck;

namespace Tolvane.Engine.Tests;

public sealed class KeyValueFileTests : IDisposable
{
    private const string NAME = "Save.json";

    private readonly HeadlessHost m_Host = new();

    private FaultyFileSystem Files => m_Host.Files;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_and_another_type_gives_the_fallback()
    {
        KeyValueFile file = Open();
        file.Set("flag", true);
        file.Set("number", -7);
        file.Set("Word: 線路", "Word: \"a\"\n線路");
        file.Set<bool[]>("flags", [true, false]);
        file.Set<int[]>("numbers", [7, 3]);

        // There is no Flush before this, so each Set must have reached the file by itself.
        file = Open();
        Assert.Equal((true, -7, "Word: \"a\"\n線路"),
            (file.Get("flag", false), file.Get("number", 0), file.Get("Word: 線路", "")));
        Assert.Equal([true, false], file.Get<bool[]>("flags", []));
        Assert.Equal([7, 3], file.Get<int[]>("numbers", []));
        // "flag" holds a bool, so asking for an int gives the fallback of 5.
        Assert.Equal(5, file.Get("flag", 5));
        // Both a key and a value contain "Word:", and neither may stand in the bytes as plain
        // text.
        Assert.DoesNotContain("Word:", Encoding.ASCII.GetString(file.ToBytes()));
    }

    [Theory]
    [InlineData(EFileStep.Write)]
    [InlineData(EFileStep.Move)]
    public void A_failed_write_is_logged_leaves_the_old_contents_and_is_made_up_for(EFileStep step)
    {
        KeyValueFile file = Open();
        file.Set("level", 1);

        Files.Fails = (failing, _) => failing == step;
        file.Set("level", 2);
        Assert.Single(m_Host.TakeErrors());
        // The open file already has the new value 2, while storage still has 1.
        Assert.Equal((2, 1), (file.Get("level", 0), Open().Get("level", 0)));

        Files.Fails = null;
        // No value is set again, so Flush must know by itself that a write is still owed.
        file.Flush();
        Assert.Equal(2, Open().Get("level", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"\\ud800\": 1}")]
    public void A_damaged_file_is_set_aside_and_not_overwritten_even_when_that_fails_at_first(string damage)
    {
        Files.Write(NAME, Encoding.UTF8.GetBytes(damage));
        // Only moving the damaged file away fails. The first Set must then leave the file alone,
        // and the second, once moving works, sets it aside and writes.
        Files.Fails = (step, path) => step == EFileStep.Move && path == NAME;
        KeyValueFile file = Open();
        file.Set("level", 1);
        Assert.Equal(damage, Encoding.UTF8.GetString(Files.Read(NAME)));

        Files.Fails = null;
        file.Set("level", 2);

        Assert.NotEmpty(m_Host.TakeErrors());
        // The name holds the time of setting aside, so this relies on Clock not having moved on
        // since.
        Assert.Equal(damage, Encoding.UTF8.GetString(Files.Read($"{Clock.UtcNow.ToFileTimeUtc()}-{NAME}")));
        Assert.Equal(2, Open().Get("level", 0));
    }

    [Fact]
    public void No_bytes_make_the_reader_throw()
    {
        byte[] good = """{"a": [true, false], "b": [1, 2], "c": "te\u0078t", "d": 12, "e": true}"""u8.ToArray();
        // One byte is replaced by up to four random ones: none shortens the data, one changes it,
        // more lengthen it.
        Gen<byte[]> mangled = Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte.Array[0, 4], (at, noise) =>
            (byte[])[.. good[..at], .. noise, .. good[(at + 1)..]]);

        // What was read is written again, so a value that Read accepts but Write cannot handle
        // fails the test too. A null from Read is allowed.
        Gen.OneOf(mangled, Gen.Byte.Array).Sample(bytes => KeyValueFormat.Write(KeyValueFormat.Read(bytes) ?? []), iter: 5000);
    }

    private KeyValueFile Open() => new(Files, NAME);
}
