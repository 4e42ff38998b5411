using System.ComponentModel;
using System.Diagnostics;

namespace Dravun.Sample.Media;

/// <summary>Runs ffmpeg over what the sample has drawn and composed.</summary>
static class Encoder
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The file that ffmpeg makes. Its arguments may name "sound.wav" and the standard input, which
    /// <paramref name="feed"/> writes; it ends by itself when that input closes, as it does when this program ends.
    /// </summary>
    public static byte[] Encode(string extension, byte[] wav, string[] arguments, Action<Stream>? feed = null)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("dravun-sample-");
        try
        {
            using (FileStream sound = File.Create(Path.Combine(folder.FullName, "sound.wav")))
                sound.Write(wav);
            string output = Path.Combine(folder.FullName, "encoded" + extension);
            Run(folder.FullName, ["-nostdin", "-v", "error", .. arguments, output], feed);
            return File.ReadAllBytes(output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Run(string folder, string[] arguments, Action<Stream>? feed)
    {
        using Process process = Start(folder, arguments);
        using var limit = new CancellationTokenSource(TimeLimit);
        using CancellationTokenRegistration killer = limit.Token.Register(process.Kill);
        Task<string> complaint = process.StandardError.ReadToEndAsync();
        try
        {
            using Stream input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        catch (IOException)
        {
            // It stopped reading; its complaint says why.
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException("ffmpeg failed: " + complaint.GetAwaiter().GetResult());
    }

    static Process Start(string folder, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("ffmpeg", arguments)
            {
                WorkingDirectory = folder,
                RedirectStandardInput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("The program \"ffmpeg\" was not found. Install the package \"ffmpeg\".", error);
        }
    }
}
