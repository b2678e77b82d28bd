using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brawler.Game.Core;

public static partial class VeskExtensions
{
    /// <summary>Formats with a builder that the caller keeps, in place of what it held.</summary>
    public static string FormatImmediate(this StringBuilder builder, string format, params object?[] args) =>
        builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();

    /// <summary>Fills placeholders such as "{count:00}" from an object's public properties.</summary>
    public static string Inject(this string formatString, object? injectionObject) =>
        formatString.Inject(GetPropertyHash(injectionObject));

    /// <summary>Fills placeholders such as "{count:00}" from a table. Those that it lacks stay as they are.</summary>
    public static string Inject(this string formatString, IDictionary? table) => table == null || formatString == null
        ? formatString!
        : table.Keys.Cast<string>().Aggregate(formatString, (text, key) => text.InjectSingleValue(key, table[key]));

    public static string InjectSingleValue(this string formatString, string key, object? replacementValue) => Regex.Replace(
        formatString,
        "{" + Regex.Escape(key) + "(:[^}]+)?}",
        match => string.Format(CultureInfo.InvariantCulture, "{0" + match.Groups[1].Value + "}", replacementValue));

    public static Hashtable? GetPropertyHash(object? properties) => properties == null
        ? null
        : new Hashtable(properties.GetType().GetProperties()
            .ToDictionary(property => property.Name, property => property.GetValue(properties)));
}
