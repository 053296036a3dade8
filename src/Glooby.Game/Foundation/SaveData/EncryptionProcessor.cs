using System.Security.Cryptography;
using System.Text;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// AES-256 in CBC mode. The key and the initialisation vector both come from pass phrases, so the same
/// settings always read the same files; the defaults are part of the file format.
/// </summary>
public class EncryptionProcessor : DataProcessorBase
{
    public const string DefaultPrimaryKey = "PurpleMoss";
    public const string DefaultSecondaryKey = "AskTheOx";

    private string primaryKey = DefaultPrimaryKey;
    private string secondaryKey = DefaultSecondaryKey;

    /// <summary>The pass phrase of the cipher key.</summary>
    public string PrimaryKey { get => primaryKey; set => primaryKey = value ?? ""; }

    /// <summary>The pass phrase of the initialisation vector.</summary>
    public string SecondaryKey { get => secondaryKey; set => secondaryKey = value ?? ""; }

    public PaddingMode PaddingMode { get; set; } = PaddingMode.PKCS7;

    /// <summary>A 256-bit key: the SHA-256 digest of the primary pass phrase.</summary>
    public byte[] GetEncryptionKey() => SHA256.HashData(Encoding.UTF8.GetBytes(primaryKey));

    /// <summary>A 128-bit initialisation vector: the MD5 digest of the secondary pass phrase.</summary>
    public byte[] GetIVData() => MD5.HashData(Encoding.UTF8.GetBytes(secondaryKey));

    public override Stream LoadData(Stream input)
    {
        using Aes aes = CreateCipher();
        return new CryptoStream(input, aes.CreateDecryptor(), CryptoStreamMode.Read);
    }

    public override Stream SaveData(Stream output)
    {
        using Aes aes = CreateCipher();
        return new CryptoStream(output, aes.CreateEncryptor(), CryptoStreamMode.Write);
    }

    public override void CloseStream(Stream stream)
    {
        if (stream is not CryptoStream cipher)
            throw new ArgumentException($"{GetType().Name} can only close its own cipher streams, not a {stream.GetType().Name}", nameof(stream));
        if (cipher.CanWrite && !cipher.HasFlushedFinalBlock) cipher.FlushFinalBlock();
        cipher.Dispose();
    }

    private Aes CreateCipher()
    {
        Aes aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.BlockSize = 128;
        aes.Padding = PaddingMode;
        aes.Key = GetEncryptionKey();
        aes.IV = GetIVData();
        return aes;
    }
}
