using System.Security.Cryptography;

namespace Chenglan.Net;

/// <summary>Whether an asynchronous check is still at work.</summary>
public enum AsyncCheckState { Completed, Checking }

/// <summary>News of an asynchronous check: a percentage while it is checking, then the checksum.</summary>
public sealed record AsyncCheckEventArgs(AsyncCheckState State, string Value);

/// <summary>Hears of an asynchronous check, on a worker thread.</summary>
public delegate void AsyncCheckHeadler(AsyncCheckEventArgs news);

/// <summary>Works out a file's MD5 checksum, as upper-case hexadecimal digits. An instance runs one asynchronous check.</summary>
public sealed class MD5Checker
{
    public const int BlockSize = 262_144;

    private volatile AsyncCheckState state;

    public event AsyncCheckHeadler? AsyncCheckProgress;

    /// <summary>Whoever sees it completed also sees the results, on any thread.</summary>
    public AsyncCheckState CompleteState => state;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The checksum; empty until the check has completed, and after a read that failed.</summary>
    public string GetMD5 { get; private set; } = "";

    public static string Check(string path) => HashOf(path, bufferSize: 0);

    public static string Check_Stream(string path) => HashOf(path, BlockSize);

    public void AsyncCheck(string path)
    {
        var inputStream = Reading(path, $"读取文件{path}",
            () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, BlockSize, useAsync: true));
        state = AsyncCheckState.Checking;
        Task.Run(() => Complete(inputStream));
    }

    private static string HashOf(string path, int bufferSize) => Reading(path, $"读取文件 {path}", () =>
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
        return Convert.ToHexString(MD5.HashData(file));
    });

    private static T Reading<T>(string path, string attempt, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ArgumentException error)
        {
            throw new ArgumentException($"<{path}>, 不存在: {error.Message}", error);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            throw new IOException($"{attempt} ,MD5失败: {error.Message}", error);
        }
    }

    // The file is closed first, so that whoever waits for the result may delete it at once.
    private async Task Complete(FileStream inputStream)
    {
        try
        {
            await using (inputStream)
                GetMD5 = await AsyncComputeHashCallback(inputStream);
            Progress = 1;
        }
        finally
        {
            state = AsyncCheckState.Completed;
            AsyncCheckProgress?.Invoke(new(AsyncCheckState.Completed, GetMD5));
        }
    }

    private async Task<string> AsyncComputeHashCallback(FileStream inputStream)
    {
        using var hashAlgorithm = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        var asyncBuffer = new byte[BlockSize];
        while (true)
        {
            hashAlgorithm.AppendData(asyncBuffer, 0, await inputStream.ReadAsync(asyncBuffer));
            if (inputStream.Position >= inputStream.Length)
                return Convert.ToHexString(hashAlgorithm.GetHashAndReset());

            Progress = (float)inputStream.Position / inputStream.Length;
            AsyncCheckProgress?.Invoke(new(AsyncCheckState.Checking, $"{Progress:P0}"));
        }
    }
}
