namespace Korvan;

/// <summary>Short random ids.</summary>
public static class IdGenerator
{
    /// <summary>Small enough for a float to hold exactly.</summary>
    public const int LargestId = 9_999_999;

    public static byte[] GetRandom(int size) => [.. Enumerable.Range(0, size).Select(_ => (byte)Chance.Range(0, 256))];

    public static string GenerateStringId() => Convert.ToBase64String(GetRandom(4))[..^3];

    public static int GenerateIntegerId() => Chance.Range(-LargestId, LargestId);
}
