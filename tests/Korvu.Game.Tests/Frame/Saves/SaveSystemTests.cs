/*
 * Tests the save system against real files in a temporary folder, mostly through the balance file.
 * Good files are checked with the platform's own NRBF decoder, and foreign or broken ones are
 * assembled by hand. Other tests make reading or writing fail and check what remains on disk, what
 * is reported and what value play continues with. Errors go to the device's log and notices to a
 * list, so both can be counted.
 */
using System.Formats.Nrbf;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Tests.Frame.Saves;

public sealed class SaveSystemTests : IDisposable
{
    private readonly TestDevice device = new();
    private readonly List<string> notices = [];
    private readonly SaveSystem saves;

    public SaveSystemTests()
    {
        var board = new Notices();
        board.Posted += notices.Add;
        saves = new SaveSystem(device.Data, device.Errors, board);
    }

    /// <summary>
    /// Each entry pairs a label, used in the failure message, with bytes that must be refused. They
    /// range from no bytes at all to well-formed streams with a wrong class, member type, count or
    /// reference.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "cut short", SaveFormat.Write(Balance(5))[..^40] },
        { "random", [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7919 >> 3))] },
        { "a huge member count", ForeignFile("lib", "dataToSave", declaredCount: int.MaxValue) },
        { "a member of the wrong type", ForeignFile("lib", "dataToSave", null, ("moneyGeneral", true)) },
        { "a reference to nothing", DanglingReference() },
        { "another class", ForeignFile("lib", "somethingElse", null, ("moneyGeneral", 5)) },
    };

    private string BalancePath => device.Data.PathOf("stats.korvuBalance");

    public void Dispose() => device.Dispose();

    [Fact]
    public void AFileHoldsAllMembersInTheirOrderAndAnotherReaderTakesIt()
    {
        saves.SaveInfo(SaveFile.Balance, Balance(1500));

        using var file = File.OpenRead(BalancePath);
        var record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        var names = record.MemberNames.ToArray();
        // The position equals the length, so the decoder used the whole file and nothing trails
        // the record.
        Assert.Equal(("dataToSave", 197, file.Length), (record.TypeName.FullName, names.Length, file.Position));
        Assert.Equal(
            [
                "archerHealthUpgradedTo1", "knightDamageUpgradedTo4", "strikerHealthUpgradedTo1", "levelIsOpen1",
                "moneyGeneral", "ukFlagApplied", "usaFlagNumberAdWatched", "tutorialUpgradeShown",
                "achievementPresentedOnlineRegimeOpened", "downloadedZentor",
            ],
            new[] { 1, 25, 53, 64, 94, 100, 151, 178, 190, 197 }.Select(position => names[position - 1]));
        Assert.Equal(1500, record.GetInt32("moneyGeneral"));
        // Only the money was set here, so levelIsOpen1 shows that new data starts with the first
        // level open.
        var notDefault = names.Where(name => record.GetRawValue(name) is not (false or 0));
        Assert.Equal(["levelIsOpen1", "moneyGeneral"], notDefault);
    }

    /// <summary>
    /// The second name cannot be parsed as an assembly name, so loading must not depend on the
    /// library text.
    /// </summary>
    [Theory]
    [InlineData("Other-Build, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("no, assembly = name [at all")]
    public void AnotherWritersFileLoadsByMemberName(string library)
    {
        File.WriteAllBytes(
            BalancePath,
            ForeignFile(library, "dataToSave", null, ("unknown", 3), ("firstStart", true), ("moneyGeneral", 77)));

        var record = saves.LoadInfo(SaveFile.Balance);

        // The unknown member is skipped, and one that the file lacks reads as its default, 0.
        Assert.Equal(
            (77, true, 0),
            (record![Stored.MoneyGeneral], record[Stored.FirstStart], record[Stored.SimpleChestsPlayerHas]));
        Assert.Empty(device.ErrorLines);
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsReportedOnceAndKeptBeforeItIsOverwritten(string what, byte[] bytes)
    {
        File.WriteAllBytes(BalancePath, bytes);

        // Loads twice on purpose: both must give null, but together they may write one error line.
        Assert.True(saves.LoadInfo(SaveFile.Balance) is null && saves.LoadInfo(SaveFile.Balance) is null, what);
        saves.SaveInfo(SaveFile.Balance, Balance(9));

        Assert.Contains(BalancePath, Assert.Single(device.ErrorLines));
        Assert.Equal(bytes, File.ReadAllBytes(BalancePath + ".damaged1"));
        Assert.Equal(9, saves.LoadInfo(SaveFile.Balance)![Stored.MoneyGeneral]);
    }

    [Fact]
    public void AFileThatWasLockedWhenItWasWantedIsKeptBeforeItIsOverwritten()
    {
        saves.SaveInfo(SaveFile.Balance, Balance(5000));
        // The file itself is sound; FileShare.None makes the load fail only while this handle is
        // open.
        using (File.Open(BalancePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(saves.LoadInfo(SaveFile.Balance));
        }

        // This save moves the unread 5000 out of the way. The next one replaces a file that the
        // system wrote itself, so no second copy may appear.
        saves.SaveInfo(SaveFile.Balance, Balance(9));
        saves.SaveInfo(SaveFile.Balance, Balance(10));

        Assert.Equal(SaveFormat.Write(Balance(5000)), File.ReadAllBytes(BalancePath + ".damaged1"));
        Assert.False(File.Exists(BalancePath + ".damaged2"));
    }

    [Fact]
    public void TenThousandMutatedFilesEachLoadOrAreRefusedInLittleMemory()
    {
        var sound = SaveFormat.Write(Balance(1234));
        var random = new RandomSource(5);
        var refused = 0;
        for (var round = 0; round < 10_000; round++)
        {
            var bytes = Mutate(sound, random);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => SaveFormat.Read(bytes));

            // InvalidDataException is the one permitted failure; any other type means that damaged
            // input got past the reader's checks.
            Assert.True(error is null or InvalidDataException, $"round {round}: {error}");
            // The limit is 4 MiB a read, so a forged count must not lead to a large allocation
            // before the data is seen to be missing.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
            refused += error is null ? 0 : 1;
        }

        // Guards the test itself: were nearly all files refused or nearly all accepted, the
        // mutations would prove little.
        Assert.InRange(refused, 1000, 9000);
    }

    [Fact]
    public void ASaveThatChangesNothingLeavesTheFileAlone()
    {
        saves.SaveInfo(SaveFile.Balance, Balance(5));
        // An old timestamp serves as the sign: any rewrite would replace it with the current time.
        File.SetLastWriteTimeUtc(BalancePath, DateTime.UnixEpoch);

        saves.SaveInfo(SaveFile.Balance, Balance(5));

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(BalancePath));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileSaysSoOnceAndPlayGoesOnFromTheNewValue()
    {
        saves.SaveInfo(SaveFile.Balance, Balance(5));
        // A folder occupying the path with .new makes the write fail while the old file stays
        // readable.
        var obstacle = Directory.CreateDirectory(BalancePath + ".new");

        saves.SaveInfo(SaveFile.Balance, Balance(6));
        saves.SaveInfo(SaveFile.Balance, Balance(6));

        // Disk and memory differ now: the file still holds 5, but loading answers with the unsaved
        // 6.
        Assert.Equal(5, SaveFormat.Read(File.ReadAllBytes(BalancePath))[Stored.MoneyGeneral]);
        Assert.Equal(6, saves.LoadInfo(SaveFile.Balance)![Stored.MoneyGeneral]);
        Assert.Single(device.ErrorLines);
        Assert.Single(notices);

        obstacle.Delete();
        // The value equals the last one requested, yet it must be written, because it never
        // reached the disk. Skipping by comparison with the value in memory alone would lose it.
        saves.SaveInfo(SaveFile.Balance, Balance(6));
        Assert.Equal(6, SaveFormat.Read(File.ReadAllBytes(BalancePath))[Stored.MoneyGeneral]);
    }

    private static DataToSave Balance(int money) => new() { [Stored.MoneyGeneral] = money };

    /// <summary>Damage falls mostly on the first bytes, where the lengths and record types are.</summary>
    private static byte[] Mutate(byte[] sound, RandomSource random)
    {
        // The range makes a copy, so the sound bytes stay intact for the next round. Some copies
        // are also cut short, to 8 bytes at the least.
        var bytes = sound[..(random.Next(0, 10) == 0 ? random.Next(8, sound.Length) : sound.Length)];
        for (var hits = random.Next(1, 4); hits > 0; hits--)
        {
            // Stops four bytes before the end so that the longest patch fits. Some hits are
            // confined to the first 130 bytes; the others may fall anywhere.
            var at = random.Next(0, Math.Min(bytes.Length - 4, random.Next(0, 3) == 0 ? 130 : int.MaxValue));
            // Read as a little-endian integer, the four-byte patch is int.MaxValue, an extreme
            // length or count; otherwise one byte is replaced.
            byte[] patch = random.Next(0, 4) == 0 ? [0xFF, 0xFF, 0xFF, 0x7F] : [(byte)random.Next(0, 256)];
            patch.CopyTo(bytes, at);
        }

        return bytes;
    }

    /// <summary>The one member is declared an object, and its value refers to an id that no record has.</summary>
    private static byte[] DanglingReference()
    {
        // The cut removes what follows the member's name: 1 byte for the kind of type, 1 for the
        // primitive type, 4 for the library id, 4 for the value and 1 for the end mark, 11 in all.
        var declaration = ForeignFile("lib", "dataToSave", null, ("moneyGeneral", 0))[..^11];
        // Puts back the library id 9 and the end mark around a reference to 99, an id that the
        // stream never defines.
        return [.. declaration, 2, 9, 0, 0, 0, 9, 99, 0, 0, 0, 11];
    }

    /// <summary>A stream put together by hand from the format's definition, with other ids than ours.</summary>
    private static byte[] ForeignFile(
        string library, string className, int? declaredCount, params (string Name, object Value)[] members)
    {
        // The record ids must agree: the header names 7 as the root, which the class record
        // carries, and the class refers to library 9. A given declaredCount replaces the true
        // count without adding members.
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write([0, 7, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12, 9, 0, 0, 0]);
        // BinaryWriter puts a variable-length byte count before a string, which is the form the
        // format expects.
        writer.Write(library);
        writer.Write([5, 7, 0, 0, 0]);
        writer.Write(className);
        writer.Write(declaredCount ?? members.Length);
        Array.ForEach(members, member => writer.Write(member.Name));
        writer.Write(new byte[members.Length]);
        Array.ForEach(members, member => writer.Write((byte)(member.Value is bool ? 1 : 8)));
        // An int argument writes four bytes, as an id needs; the end mark below is cast to write
        // one.
        writer.Write(9);
        // Anything but an int is written as a single 1, so a bool member can only stand for true
        // here.
        Array.ForEach(members, member => writer.Write(member.Value is int n ? BitConverter.GetBytes(n) : [1]));
        writer.Write((byte)11);
        return stream.ToArray();
    }
}
