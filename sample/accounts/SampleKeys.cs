using System.Security.Cryptography;
using System.Text;

namespace Dravun.Sample;

/// <summary>What the sample's two county back-ends share with the application. The values are good for nothing else.</summary>
public static class SampleKeys
{
    public const string DesKey = "Dr4vunSK";
    public const string CheckToken = "$2y$10$SampleCountyCheckTokenOnlyGoodOnThisMachine0123456789";

    const int BlockBytes = 8;

    /// <summary>The plain text of a DES text, or null when it is none.</summary>
    public static string? Decrypt(string desText)
    {
        using var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(DesKey);
        try
        {
            return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(desText), new byte[BlockBytes]));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
