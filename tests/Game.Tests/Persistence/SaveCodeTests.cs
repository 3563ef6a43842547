/*
 * Exercises SaveCode, which turns save bytes into text and back, and SaveTransfer, which offers,
 * imports and resets saves on disk. The constructor makes a real save with known progress and
 * keeps its bytes, and the tests compare files against those bytes. Refusals must leave the folder
 * as it was, while an import or a reset must first leave a backup. Several tests relaunch the game
 * to prove that the resulting folder loads.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// The save code a player carries: it gives back the save's very bytes, and whatever else is offered for import
/// (damaged, cut short, foreign, huge, empty, newer) is refused with its reason before anything on disk changes.
/// </summary>
public sealed class SaveCodeTests : IDisposable
{
    readonly GameLaunch _game = new();
    readonly byte[] _save;

    public SaveCodeTests()
    {
        // Progress is set before saving so that the bytes carry recognisable values; level 3 and
        // 4,321 gold are looked for again after an import.
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3);
        DataManager.CurrentPlayer!.totalCoin = 4_321;
        DataManager.Save(false);
        _save = File.ReadAllBytes(_game.SavePath);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_code_is_one_printable_line_that_gives_back_the_saves_bytes_and_survives_blanks_around_it()
    {
        var code = SaveCode.Encode(_save);

        Assert.StartsWith("RINGSIDE-SAVE-1:", code);
        Assert.All(code, c => Assert.InRange(c, '!', '~'));
        // Base64 makes data a third longer, so a code shorter than the save shows that compression
        // gains more than the encoding costs.
        Assert.True(code.Length < _save.Length, $"a code of {code.Length} characters for {_save.Length} bytes");
        // A byte order mark, leading blanks and a trailing line end are ignored, as they may come
        // along when text is copied or stored in a file.
        Assert.Equal(_save, SaveCode.Decode("\uFEFF  " + code + "\r\n", out var problem));
        Assert.Equal(SaveCodeProblem.None, problem);
    }

    /// <summary>
    /// Each name must match a case in Write, which throws for a name it does not know. The second
    /// value is the reason expected for that input.
    /// </summary>
    public static TheoryData<string, SaveCodeProblem> Damages => new()
    {
        { "a byte flipped", SaveCodeProblem.Damaged },
        { "cut short", SaveCodeProblem.Damaged },
        { "the last character lost", SaveCodeProblem.Damaged },
        { "another game's text", SaveCodeProblem.NotASave },
        { "a picture", SaveCodeProblem.NotASave },
        { "100 MB", SaveCodeProblem.TooLarge },
        { "empty", SaveCodeProblem.Empty },
        { "a newer version", SaveCodeProblem.Newer },
        { "a length that lies", SaveCodeProblem.TooLarge },
        { "a sound code of no save", SaveCodeProblem.Damaged },
        { "a save file cut short", SaveCodeProblem.Damaged },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_input_is_refused_with_its_reason_and_the_save_stays_byte_for_byte(string damage, SaveCodeProblem expected)
    {
        var input = Path.Combine(_game.DataFolder, "offered.txt");
        Write(damage, input, SaveCode.Encode(_save));
        // The listing is taken after the input is written, so offered.txt is in both lists and any
        // other difference comes from FromFile.
        var before = Directory.GetFiles(_game.DataFolder).Order().ToArray();

        var offer = SaveTransfer.FromFile(input, out var problem);

        Assert.Null(offer);
        Assert.Equal(expected, problem);
        Assert.Equal(_save, File.ReadAllBytes(_game.SavePath));
        Assert.Equal(before, Directory.GetFiles(_game.DataFolder).Order().ToArray());
        Assert.True(_game.Log.Has($"[SaveTransfer] Refused offered.txt: {expected}; nothing was changed."));
    }

    void Write(string damage, string path, string code)
    {
        switch (damage)
        {
            case "a byte flipped":
                var chars = code.ToCharArray();
                int at = chars.Length / 2;
                // An A becomes B and anything else becomes A, so the character always changes and
                // the length stays the same.
                chars[at] = chars[at] == 'A' ? 'B' : 'A';
                File.WriteAllText(path, new string(chars));
                break;
            case "cut short":
                // The cut falls on a multiple of four: 1,000 characters give 666, then 664. The
                // prefix has 16 characters, so whole base64 groups remain and the text still
                // decodes as base64; the loss has to be noticed in the content.
                File.WriteAllText(path, code[..(code.Length * 2 / 3 / 4 * 4)]);
                break;
            case "the last character lost":
                // Padded base64 comes in groups of four, so one missing character leaves an
                // incomplete group.
                File.WriteAllText(path, code[..^1]);
                break;
            case "another game's text":
                File.WriteAllText(path, "SAVEGAME v3\nlevel=40\ngold=999999\n");
                break;
            case "a picture":
                File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13]);
                break;
            case "100 MB":
                using (var file = new FileStream(path, FileMode.Create))
                {
                    file.Write(Encoding.ASCII.GetBytes(code));
                    // The file starts with a valid code and is then stretched to 104,857,600
                    // bytes, so its size is the reason for refusal and not its beginning.
                    file.SetLength(100L << 20);
                }
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "a newer version":
                // Only the number in the prefix changes. The rest is a sound code, which ties the
                // refusal to the version.
                File.WriteAllText(path, "RINGSIDE-SAVE-2:" + code["RINGSIDE-SAVE-1:".Length..]);
                break;
            case "a length that lies":
                File.WriteAllText(path, Signed(_save, declaredLength: int.MaxValue));
                break;
            case "a sound code of no save":
                // The wrapper and checksum are correct here, so the refusal has to come from
                // reading the unpacked bytes as a save.
                File.WriteAllText(path, SaveCode.Encode(Encoding.UTF8.GetBytes("not a save at all")));
                break;
            case "a save file cut short":
                // These are raw save bytes without the text prefix. FromFile takes save files as
                // well as codes, so half a file is reported as damaged and not as foreign.
                File.WriteAllBytes(path, _save[..(_save.Length / 2)]);
                break;
            default:
                throw new ArgumentException(damage);
        }
    }

    // A well-formed code whose header claims another length, checksum and all: only a hostile tool makes one.
    static string Signed(byte[] save, int declaredLength)
    {
        // The layout is one version byte, four little-endian length bytes, the deflated save and a
        // SHA-256 of all that precedes it, then base64 behind the prefix. Only the declared length
        // is false, so the checksum cannot be what gives it away.
        var body = new MemoryStream();
        body.WriteByte(1);
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, declaredLength);
        body.Write(length);
        // The deflate stream must be closed before hashing, because closing it writes the last
        // compressed bytes; leaveOpen keeps the memory stream usable for the checksum.
        using (var deflate = new DeflateStream(body, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(save);
        body.Write(SHA256.HashData(body.ToArray()));
        return "RINGSIDE-SAVE-1:" + Convert.ToBase64String(body.ToArray());
    }

    [Theory]
    [InlineData("a code")]
    [InlineData("a save file")]
    public void An_import_keeps_the_current_save_as_a_backup_and_puts_the_offered_one_in_its_place(string kind)
    {
        var offered = Path.Combine(_game.DataFolder, "offered");
        if (kind == "a code") File.WriteAllText(offered, SaveCode.Encode(_save) + "\n");
        else File.WriteAllBytes(offered, _save);
        // The current save is changed after the offer is written, so the two files differ and the
        // checks can tell the backup from the imported save.
        GameLaunch.Own(DataManager.HealthsAsset!.list[1], 5);
        DataManager.Save(false);
        var current = File.ReadAllBytes(_game.SavePath);

        var offer = SaveTransfer.FromFile(offered, out var problem);
        Assert.Equal(SaveCodeProblem.None, problem);
        Assert.Equal(4_321, offer!.Summary.Gold);
        Assert.True(SaveTransfer.Import(offer, out _));

        Assert.Equal(_save, File.ReadAllBytes(_game.SavePath));
        // Assert.Single also requires that exactly one backup was made.
        Assert.Equal(current, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_game.DataFolder, "GameData.before-import-*.gd"))));
        // Matching bytes show that the file was replaced; the relaunch shows that the game loads
        // the imported progress from it.
        _game.Relaunch();
        Assert.Equal(3, DataManager.HealthsAsset!.list[0].level);
        Assert.Equal(4_321, DataManager.CurrentPlayer!.totalCoin);
    }

    [Fact]
    public void A_save_with_levels_past_what_an_int_counts_is_shown_with_their_whole_sum()
    {
        var save = SaveRecords.Read(_save);
        // Each health item of each record gets the largest int, so adding just two of them already
        // overflows an int.
        foreach (var item in save.multiPlayers.SelectMany(record => record.healths)) item.level = int.MaxValue;
        var bytes = new MemoryStream();
        Engine.Serialization.NrbfSerializer.Serialize(save, bytes, FileExtend.SaveFormat);

        var offer = SaveTransfer.FromText(SaveCode.Encode(bytes.ToArray()), "a code", out _);

        long items = save.multiPlayers.Sum(record => record.healths.Count);
        Assert.True(items > 1);
        // items is a long, so the product is computed as one: two items give 4,294,967,294. It is
        // a lower bound, as levels outside the health lists may add to the sum.
        Assert.InRange(offer!.Summary.Levels, items * int.MaxValue, long.MaxValue);
    }

    [Fact]
    public void A_reset_keeps_the_save_as_a_backup_and_the_next_start_is_a_new_game()
    {
        Assert.True(SaveTransfer.Reset(out _));

        Assert.False(File.Exists(_game.SavePath));
        // A leftover .bak would be a second copy of the old progress beside the save, so the reset
        // must leave none under that name.
        Assert.False(File.Exists(_game.SavePath + ".bak"));
        Assert.Equal(_save, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_game.DataFolder, "GameData.before-reset-*.gd"))));
        _game.Relaunch();
        Assert.True(DataManager.IsFirstTime);
        Assert.Equal(GameLaunch.ShippedHealthLevels("vega")[0], DataManager.HealthsAsset!.list[0].level);
    }

    [Fact]
    public void A_save_that_cannot_be_backed_up_is_neither_replaced_nor_removed()
    {
        // Past the largest save the game reads, the copy is refused.
        using (var file = new FileStream(_game.SavePath, FileMode.Open)) file.SetLength(SaveCode.MaxSaveBytes + 1L);
        // The offer is built from the bytes kept by the constructor and is sound, so the failures
        // below come from the oversized file on disk.
        var offer = SaveTransfer.FromText(SaveCode.Encode(_save), "a code", out _)!;

        Assert.False(SaveTransfer.Import(offer, out var importFailure));
        Assert.False(SaveTransfer.Reset(out var resetFailure));

        // Both calls must give a reason along with false.
        Assert.All(new[] { importFailure, resetFailure }, Assert.NotNull);
        Assert.Equal(SaveCode.MaxSaveBytes + 1L, new FileInfo(_game.SavePath).Length);
        // A refused copy must not leave a partial backup behind either, whether the import or the
        // reset asked for it.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "GameData.before-*"));
    }
}
