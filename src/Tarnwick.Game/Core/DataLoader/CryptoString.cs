using System.Security.Cryptography;
using System.Text;

namespace Vantric.Tarnwick.DataLoader;

/// <summary>
/// The cipher of the cached balancing tables: AES-128 in CBC mode, as Base64. It discourages editing the file and
/// guards no secret; the format uses the key as its initialisation vector too.
/// </summary>
public static class CryptoString
{
    private const string KeySetting = "TableCacheKey";
    private const string DefaultKey = "TarnwickTables01";

    private static readonly PerRun<byte[]> savedKey = new(ReadSetting);
    private static readonly PerRun<byte[]> savedIV = new(ReadSetting);

    public static byte[] Key { get => savedKey.Value; set => savedKey.Value = value; }

    public static byte[] IV { get => savedIV.Value; set => savedIV.Value = value; }

    public static string Encrypt(string originalStr)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.ASCII.GetBytes(originalStr), IV));
    }

    public static string Decrypt(string encryptedStr)
    {
        using var cipher = CreateCipher();
        return Encoding.ASCII.GetString(cipher.DecryptCbc(Convert.FromBase64String(encryptedStr), IV));
    }

    private static byte[] ReadSetting() => Encoding.UTF8.GetBytes(Device.Settings[KeySetting] ?? DefaultKey);

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Key;
        return cipher;
    }
}
