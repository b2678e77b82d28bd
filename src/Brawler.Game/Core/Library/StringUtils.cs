using System.Text;

namespace Brawler.Game.Core;

/// <summary>Formats through one shared builder, so its calls must not nest.</summary>
public static class StringUtils
{
    private static readonly StringBuilder builder = new(1024);

    public static string FormatImmediate(string format, params object?[] args) => builder.FormatImmediate(format, args);

    public static string F(string format, params object?[] args) => FormatImmediate(format, args);

    public static string ToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
