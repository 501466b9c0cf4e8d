using System.Security.Cryptography;

namespace QVCore.DataUtilities.SerializeUtility;

/// <summary>Turns a record into a save file and back: [MS-NRBF] inside AES-256-CBC with PKCS#7 padding.</summary>
public static class SerializeUtility
{
    /// <summary>Far beyond any real save. A longer file is damage, and is not read into memory.</summary>
    const long MaxFileBytes = 4 * 1024 * 1024;

    static byte[] Key => Convert.FromHexString(GameSettings.Current.SaveKey);

    static byte[] Iv => Convert.FromHexString(GameSettings.Current.SaveIv);

    /// <summary>
    /// Hands the file to the <see cref="FileSet"/> being written; outside one, replaces it in one step. The game's
    /// slots write only within the set of the whole progress. When this throws, the previous file is as it was.
    /// </summary>
    public static void Serialize<T>(T saves, (string Folder, string File) savesPath)
        where T : class
    {
        using var cipher = CreateCipher();
        var encrypted = cipher.EncryptCbc(RecordWriter.Write(saves), Iv);
        FileSet.Write(savesPath.File, encrypted);
    }

    /// <summary>Null when the file is missing, damaged, made with another key or holds another kind of record.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is there but may not be read.</exception>
    public static T? Deserialize<T>(string file)
        where T : class
    {
        if (ReadIfPresent(file) is not { } encrypted)
            return null;

        using var cipher = CreateCipher();
        try
        {
            return RecordReader.Read<T>(cipher.DecryptCbc(encrypted, Iv));
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }

    static byte[]? ReadIfPresent(string file)
    {
        // Asking whether the file exists would take one in a forbidden folder for a missing one.
        try
        {
            using var stream = File.OpenRead(file);
            return stream.Length > MaxFileBytes ? null : new BinaryReader(stream).ReadBytes((int)stream.Length);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(file))
        {
            // A folder in the file's place holds no save: it is damage, to be set aside, not a file to be kept from.
            return null;
        }
    }

    static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Key;
        return cipher;
    }
}
