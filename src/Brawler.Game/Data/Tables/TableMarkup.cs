using System.Globalization;
using System.Text;

namespace Brawler.Game.Data;

/// <summary>
/// A node of a table's markup: an element with its children, a comment or a run of text. The tables are plain XML without
/// attributes, namespaces or a document type, so this small reader serves where a whole XML library would sit in memory for
/// the game's life to read them once. It keeps what a document reader keeps: elements, comments and text that is not blank,
/// with the five named entities and numbered characters resolved and line ends made single.
/// </summary>
internal sealed class TableMarkup
{
    private readonly List<TableMarkup> children = [];
    private readonly string text;

    private TableMarkup(string? name, string text, bool isComment = false) => (Name, this.text, IsComment) = (name, text, isComment);

    /// <summary>An element's name; none for a comment or text.</summary>
    public string? Name { get; }

    public bool IsComment { get; }

    public IReadOnlyList<TableMarkup> Children => children;

    public TableMarkup? FirstChild => children.Count > 0 ? children[0] : null;

    /// <summary>All the text within, as a document reader gives it: comments' text is not part of an element's.</summary>
    public string InnerText
    {
        get
        {
            if (Name is null)
            {
                return text;
            }

            return children switch
            {
                [] => "",
                [{ Name: null, IsComment: false } only] => only.text,
                _ => string.Concat(children.Where(static child => !child.IsComment).Select(static child => child.InnerText)),
            };
        }
    }

    /// <summary>The root element of a document.</summary>
    /// <exception cref="FormatException">The text is not well-formed.</exception>
    public static TableMarkup Read(string document) => new Reader(document).Document();

    private ref struct Reader(string source)
    {
        private readonly string source = source;
        private int at;

        public TableMarkup Document()
        {
            Skip("\uFEFF");
            if (Skip("<?xml"))
            {
                SkipPast("?>");
            }

            TableMarkup? root = null;
            while (true)
            {
                SkipBlanks();
                if (at == source.Length)
                {
                    return root ?? throw Fault("there is no root element");
                }

                if (Skip("<!--"))
                {
                    _ = Comment();
                }
                else if (root is null && Peek('<'))
                {
                    root = Element();
                }
                else
                {
                    throw Fault("there is more than one root element, or text outside it");
                }
            }
        }

        private TableMarkup Element()
        {
            at++;
            var element = new TableMarkup(Name(), "");
            SkipBlanks();
            if (Skip("/>"))
            {
                return element;
            }

            Expect(">");
            var run = new StringBuilder();
            while (true)
            {
                if (at == source.Length)
                {
                    throw Fault($"<{element.Name}> is not closed");
                }

                if (!Peek('<'))
                {
                    Character(run);
                    continue;
                }

                AddText(element, run);
                if (Skip("</"))
                {
                    int start = at;
                    string name = Name();
                    if (name != element.Name)
                    {
                        at = start;
                        throw Fault($"</{name}> closes <{element.Name}>");
                    }

                    SkipBlanks();
                    Expect(">");
                    return element;
                }

                element.children.Add(Skip("<!--") ? Comment() : Element());
            }
        }

        /// <summary>Text between tags that is only blanks is left out, as a document reader leaves it.</summary>
        private static void AddText(TableMarkup element, StringBuilder run)
        {
            if (run.Length > 0 && !string.IsNullOrWhiteSpace(run.ToString()))
            {
                element.children.Add(new TableMarkup(null, run.ToString()));
            }

            _ = run.Clear();
        }

        private TableMarkup Comment()
        {
            int end = source.IndexOf("-->", at, StringComparison.Ordinal);
            if (end < 0)
            {
                throw Fault("a comment is not closed");
            }

            string body = source[at..end].ReplaceLineEndings("\n");
            at = end + 3;
            return new TableMarkup(null, body, isComment: true);
        }

        // A number that names no character (past the last one, or half of a pair) is malformed markup like any other.
        private readonly string Numbered(string entity, int code) => code is >= 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)
            ? char.ConvertFromUtf32(code)
            : throw Fault($"&{entity}; is not a character");

        private void Character(StringBuilder run)
        {
            char next = source[at++];
            if (next == '\r')
            {
                _ = Skip("\n");
                _ = run.Append('\n');
            }
            else if (next == '&')
            {
                int end = source.IndexOf(';', at);
                string entity = end < 0 ? "" : source[at..end];
                _ = run.Append(entity switch
                {
                    "lt" => "<",
                    "gt" => ">",
                    "amp" => "&",
                    "quot" => "\"",
                    "apos" => "'",
                    ['#', 'x', .. string hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code) => Numbered(entity, code),
                    ['#', .. string number] when int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int code) => Numbered(entity, code),
                    _ => throw Fault($"&{entity}; is not a known entity"),
                });
                at = end + 1;
            }
            else
            {
                _ = run.Append(next);
            }
        }

        private string Name()
        {
            int start = at;
            while (at < source.Length && (char.IsLetterOrDigit(source[at]) || source[at] is '_' or '-' or '.' or ':'))
            {
                at++;
            }

            if (at == start || char.IsDigit(source[start]))
            {
                throw Fault("a name is missing");
            }

            return source[start..at];
        }

        private readonly bool Peek(char next) => at < source.Length && source[at] == next;

        private bool Skip(string next)
        {
            if (string.CompareOrdinal(source, at, next, 0, next.Length) != 0)
            {
                return false;
            }

            at += next.Length;
            return true;
        }

        private void SkipPast(string next)
        {
            int end = source.IndexOf(next, at, StringComparison.Ordinal);
            at = end < 0 ? throw Fault($"{next} is missing") : end + next.Length;
        }

        private void SkipBlanks()
        {
            while (at < source.Length && source[at] is ' ' or '\t' or '\r' or '\n')
            {
                at++;
            }
        }

        private void Expect(string next)
        {
            if (!Skip(next))
            {
                throw Fault($"{next} is missing");
            }
        }

        private readonly FormatException Fault(string problem)
        {
            int line = 1 + source.AsSpan(0, Math.Min(at, source.Length)).Count('\n');
            return new FormatException($"{problem}, line {line}");
        }
    }
}
