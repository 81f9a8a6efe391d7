using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>
/// Reads a damaged JSON object one named value at a time. Whatever can't be read is noted and skipped up to the next line,
/// or the next name on its line. A value that is cut off by the end of the text or of its line is left out: it may be whole
/// or not, and a wrong value is worse than a default.
/// </summary>
internal sealed class JsonScanner(ReadOnlyMemory<byte> memory, SalvagedJson result)
{
    /// <summary>The longest escape, as in \u00e9, or the longest UTF-8 sequence.</summary>
    private const int LongestPiece = 6;

    private int position;
    private int lineEnd = -1;
    private int linesBefore;
    private int linesCountedTo;
    private bool commentsTold;

    private ReadOnlySpan<byte> Text => memory.Span;

    private bool AtEnd => position >= Text.Length;

    public void ReadAll()
    {
        SkipSpace();
        if (AtEnd)
        {
            Tell("it is empty");
            return;
        }

        if (Text[position] == '{')
        {
            position++;
        }
        else
        {
            Tell("it does not begin with \"{\"");
        }

        ReadValues();
    }

    private void ReadValues()
    {
        while (true)
        {
            SkipSpace();
            if (AtEnd)
            {
                Tell("it ends early");
                return;
            }

            switch (Text[position])
            {
                case (byte)',':
                    position++;
                    break;
                case (byte)'}':
                    position++;
                    SkipSpace();
                    if (AtEnd)
                    {
                        return;
                    }

                    Tell("more follows its closing \"}\"");
                    break;
                default:
                    ReadNamedValue();
                    break;
            }
        }
    }

    private void ReadNamedValue()
    {
        if (Text[position] != '"' || !TryReadString(out var name, out _))
        {
            Damaged(null);
            return;
        }

        SkipSpace();
        if (AtEnd || Text[position] != ':')
        {
            Damaged(name);
            return;
        }

        position++;
        SkipSpace();
        if (!AtEnd && Text[position] == '"')
        {
            if (!TryReadString(out var text, out var remnant))
            {
                if (remnant is not null)
                {
                    result.Remnants[name] = remnant;
                }

                Damaged(name);
                return;
            }

            Finish(name, JsonValue.Create(text), mayBeCut: false);
        }
        else if (TryReadOther(out var value, out var isNumber))
        {
            Finish(name, value, isNumber);
        }
        else
        {
            Damaged(name);
        }
    }

    /// <summary>Keeps a value that is followed by what may follow one: a comma, the closing brace or the end of its line.</summary>
    private void Finish(string name, JsonNode? value, bool mayBeCut)
    {
        while (!AtEnd && Text[position] is (byte)' ' or (byte)'\t')
        {
            position++;
        }

        SkipComment();
        if (AtEnd ? !mayBeCut : Text[position] is (byte)',' or (byte)'}' or (byte)'\n' or (byte)'\r')
        {
            JsonSalvager.Keep(result, name, value);
        }
        else
        {
            Damaged(name);
        }
    }

    /// <summary>Reads the string that begins here. One that its line or the text cuts off gives what there is of it.</summary>
    private bool TryReadString(out string text, out string? remnant)
    {
        int open = position;
        remnant = null;
        text = "";
        for (int i = open + 1; i < Text.Length; i++)
        {
            byte next = Text[i];
            if (next is (byte)'\n' or (byte)'\r')
            {
                position = i;
                remnant = DecodeCut(Text[(open + 1)..i]);
                return false;
            }

            if (next == '\\' && i + 1 < Text.Length && Text[i + 1] is not ((byte)'\n' or (byte)'\r'))
            {
                i++;
            }
            else if (next == '"')
            {
                position = i + 1;
                string? decoded = Decode(Text[open..position]);
                text = decoded ?? "";
                return decoded is not null;
            }
        }

        position = Text.Length;
        remnant = DecodeCut(Text[(open + 1)..]);
        return false;
    }

    /// <summary>A number, a literal, or an array or object that ends on its line.</summary>
    private bool TryReadOther(out JsonNode? value, out bool isNumber)
    {
        var line = Text[position..LineEnd()];
        var reader = new Utf8JsonReader(line, new JsonReaderOptions { AllowMultipleValues = true });
        (value, isNumber) = (null, false);
        try
        {
            if (!reader.Read())
            {
                return false;
            }

            isNumber = reader.TokenType == JsonTokenType.Number;
            reader.Skip();
            int length = (int)reader.BytesConsumed;
            value = JsonNode.Parse(line[..length]);
            position += length;
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Where the current line ends, found once a line, as a long line may hold many values.</summary>
    private int LineEnd()
    {
        if (lineEnd < position)
        {
            lineEnd = Text[position..].IndexOf((byte)'\n') is var offset and >= 0 ? position + offset : Text.Length;
        }

        return lineEnd;
    }

    private static string? Decode(ReadOnlySpan<byte> quoted)
    {
        try
        {
            var reader = new Utf8JsonReader(quoted);
            return reader.Read() && reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>What a cut string holds, less a cut escape or character at its end.</summary>
    private static string? DecodeCut(ReadOnlySpan<byte> inside)
    {
        byte[] quoted = new byte[inside.Length + 2];
        for (int cut = 0; cut <= Math.Min(LongestPiece, inside.Length); cut++)
        {
            int length = inside.Length - cut;
            quoted[0] = (byte)'"';
            inside[..length].CopyTo(quoted.AsSpan(1));
            quoted[length + 1] = (byte)'"';
            if (Decode(quoted.AsSpan(0, length + 2)) is { } text)
            {
                return text;
            }
        }

        return null;
    }

    /// <summary>Notes the damage and goes on at the next line, or at a comma that a name follows.</summary>
    private void Damaged(string? name)
    {
        if (name is null)
        {
            Tell($"line {LineAt(position)} can't be read");
        }
        else
        {
            result.DamagedKeys.Add(name);
            Tell($"the value of \"{name}\" is damaged");
        }

        for (; position < Text.Length; position++)
        {
            if (Text[position] == '\n')
            {
                position++;
                return;
            }

            if (Text[position] == ',' && Text[(position + 1)..].TrimStart(" \t"u8) is [(byte)'"', ..])
            {
                return;
            }
        }
    }

    private void SkipSpace()
    {
        while (!AtEnd)
        {
            if (Text[position] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            {
                position++;
            }
            else if (!SkipComment())
            {
                return;
            }
        }
    }

    private bool SkipComment()
    {
        var rest = Text[position..];
        int length = rest switch
        {
            [(byte)'/', (byte)'/', ..] => rest.IndexOf((byte)'\n') is var end and >= 0 ? end : rest.Length,
            [(byte)'/', (byte)'*', ..] => rest[2..].IndexOf("*/"u8) is var end and >= 0 ? end + 4 : rest.Length,
            _ => 0,
        };
        if (length > 0 && !commentsTold)
        {
            commentsTold = true;
            Tell("it holds comments");
        }

        position += length;
        return length > 0;
    }

    private int LineAt(int at)
    {
        int end = Math.Min(at, Text.Length);
        if (end > linesCountedTo)
        {
            linesBefore += Text[linesCountedTo..end].Count((byte)'\n');
            linesCountedTo = end;
        }

        return linesBefore + 1;
    }

    private void Tell(string problem) => result.Tell(problem);
}
