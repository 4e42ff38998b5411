/*
 * Guards the on-disk format of saved records and the limits of the data folder. Records go out
 * through TavrelSaving.SaveData and come back through LoadData, and one test decrypts the file
 * with the openssl command line, so a change to the format fails even if both methods agree with
 * each other. The constructor stores a fixed install secret before each test, because the keys
 * derive from it.
 */
using System.Diagnostics;
using System.Security.Cryptography;

namespace Dravun.Tests.Platform;

public sealed class RecordFileTests : IDisposable
{
    const string Secret = "Kx7oM7cI5xOv1FgT";
    const string Stored = "/user/u1.tavrel";

    /// <summary>
    /// The account is not ASCII, so a mix-up between characters and bytes would show in the hash or
    /// the length.
    /// </summary>
    static readonly Tourist Record = new() { account = "遊客", password = "hidden" };

    readonly TestRuntime runtime = TestRuntime.Start();

    public RecordFileTests() => KeyStorage.Set(TavrelSaving.InstallSecretName, Secret);

    static string FullPath => AppFolders.Data + Stored;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void OpenSslOpensARecordFile()
    {
        TavrelSaving.SaveData(Record, Stored);
        var secretFile = Path.Combine(runtime.Folder, "secret");
        var plainFile = Path.Combine(runtime.Folder, "plain");
        File.WriteAllText(secretFile, Secret);

        // The salt is the MD5 digest of the secret. With -r the digest comes first, followed by
        // the file name, so the first 32 hex digits are the 16 salt bytes.
        var salt = OpenSsl($"dgst -md5 -r {secretFile}")[..32];
        // PBKDF2 yields 48 bytes, printed as 96 hex digits once the colons are gone: the first 64
        // are the AES-256 key, the remaining 32 the IV.
        var derived = OpenSsl(
            $"kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt pass:{Secret} -kdfopt hexsalt:{salt} -kdfopt iter:1000 PBKDF2")
            .Trim().Replace(":", "");
        OpenSsl($"enc -d -aes-256-cbc -a -A -K {derived[..64]} -iv {derived[64..]} -in {FullPath} -out {plainFile}");

        var json = """{"account":"遊客","password":"hidden"}"""u8.ToArray();
        // The plain text is the JSON followed by its raw 32-byte SHA-256 digest, which Decrypt
        // checks.
        Assert.Equal([.. json, .. SHA256.HashData(json)], File.ReadAllBytes(plainFile));
        Assert.Equal("遊客", TavrelSaving.LoadData<Tourist>(Stored)!.account);
    }

    [Fact]
    public void ADamagedFileIsRefused()
    {
        TavrelSaving.SaveData(Record, Stored);
        var good = File.ReadAllText(FullPath);
        var flipped = Convert.FromBase64String(good);
        // In CBC mode a flipped bit in the first block garbles that block and one bit of the next
        // but leaves the padding at the end intact, so only the content hash can catch it.
        flipped[0] ^= 1;
        var foreign = Convert.ToBase64String(TavrelSaving.Encrypt("{}"u8.ToArray(), "another secret"));

        // Cutting 24 Base64 characters turns 80 encrypted bytes into 63, which is no whole number
        // of 16-byte blocks. LoadData reports each kind of damage as InvalidDataException,
        // whichever step fails.
        foreach (var text in (string[])["not Base64!", good[..^24], foreign, Convert.ToBase64String(flipped)])
        {
            File.WriteAllText(FullPath, text);
            Assert.Throws<InvalidDataException>(() => TavrelSaving.LoadData<Tourist>(Stored));
        }

        Assert.Equal("Invalid content hash",
            Assert.Throws<CryptographicException>(() => TavrelSaving.Decrypt(flipped, Secret)).Message);
    }

    [Fact]
    public void AMissingOrEmptyFileGivesNoRecord()
    {
        Assert.Null(TavrelSaving.LoadData<Tourist>(Stored));
        // A file of zero bytes counts as no record, not as a damaged one.
        TavrelSaving.CreateFile([], Stored);
        Assert.Null(TavrelSaving.LoadData<Tourist>(Stored));
    }

    [Fact]
    public void WithoutASecretTheFileIsPlainJson()
    {
        KeyStorage.Set(TavrelSaving.InstallSecretName, "");
        TavrelSaving.SaveData(Record, Stored);

        Assert.Equal(Json.Write(Record), File.ReadAllText(FullPath));
        Assert.Equal("hidden", TavrelSaving.LoadData<Tourist>(Stored)!.password);
    }

    [Fact]
    public void APathThatLeavesTheDataFolderTouchesNothing()
    {
        // The first .. cancels /file and the second leaves the data folder, so this names the same
        // file as the /../victim given to DeleteFile below.
        const string Escape = "/file/../../victim";
        var victim = Path.GetFullPath(AppFolders.Data + Escape);
        File.WriteAllText(victim, "untouched");
        runtime.AllowErrors("could not be saved");

        // SaveData reports the refusal as an error message, which is why it is allowed above,
        // while CreateFile throws.
        TavrelSaving.SaveData(Record, Escape);
        TavrelSaving.DeleteFile(AppFolders.Data + "/../victim");

        Assert.Throws<IOException>(() => TavrelSaving.CreateFile([1], Escape));
        Assert.Null(TavrelSaving.LoadData<Tourist>(Escape));
        Assert.False(TavrelSaving.CheckFile(Escape));
        Assert.Equal("untouched", File.ReadAllText(victim));
    }

    [Fact]
    public void AFolderGoesWithItsLastFile()
    {
        TavrelSaving.SaveBytesToFile([1], "/d/a");
        TavrelSaving.SaveBytesToFile([1], "/d/ab");
        TavrelSaving.SaveBytesToFile([1], "/d/cd");
        // "/d/a" is already absent here, so deleting the other two is enough for the folder to go.
        Assert.False(TavrelSaving.CheckFile("/d/a"));

        // DeleteFile takes a full path, whereas saving and checking take one relative to the data
        // folder.
        TavrelSaving.DeleteFile(AppFolders.Data + "/d/ab");
        Assert.True(TavrelSaving.CheckFile(" /d/cd "));
        TavrelSaving.DeleteFile(AppFolders.Data + "/d/cd");
        Assert.False(Directory.Exists(AppFolders.Data + "/d"));
    }

    static string OpenSsl(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting: a full output pipe would otherwise block
        // openssl and the wait would never finish.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
