namespace Zk;

/// <summary>Timestamps: Unix ones in seconds, Java ones in milliseconds. Time zones play no part.</summary>
public static class Util
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime ConvertUnixTimestampToDate(long timestamp) => Epoch + TimeSpan.FromSeconds(timestamp);

    public static long ConvertDateTimeToUnixTimestamp(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertJavaTimestampToDate(long timestamp) => Epoch + TimeSpan.FromMilliseconds(timestamp);

    public static long ConvertDateTimeToJavaTimestamp(DateTime dateTime) =>
        (dateTime - Epoch).Ticks / TimeSpan.TicksPerMillisecond;
}
