using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace MoltriZevrin.Game.Common;

/// <summary>
/// Named values under a header line, written as JSON for files and the clipboard or as key=value lines. Values are kept as text
/// and typed when read, so a text from another machine or an older game reads as far as it can and no further.
/// </summary>
public sealed class VarCopy(string header)
{
    /// <summary>No preset comes near this; a file larger is not one, and is not read.</summary>
    public const int MaxFileBytes = 1 << 20;

    public KVList list = new();
    public readonly string HEADER = header;

    // Only what JSON itself requires is escaped: the text is pasted and read by people, never put into a page.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Add(string key, string val) => Put(key, val);

    public void Add(string key, int val) => Put(key, val.ToString(CultureInfo.InvariantCulture));

    /// <summary>Written with a point whatever the player's language, so that the text reads the same on every machine.</summary>
    public void Add(string key, float val) => Put(key, val.ToString(CultureInfo.InvariantCulture));

    public void Add(string key, bool val) => Put(key, val ? "True" : "False");

    /// <summary>Eight hexadecimal digits, red, green, blue and alpha, with no "#".</summary>
    public void Add(string key, Color val) => Put(key, val.ToHex(withAlpha: true));

    public void Add<TEnum>(string key, TEnum val)
        where TEnum : struct, Enum => Put(key, val.ToString());

    public bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        value = Find(key)?.v;
        return value is not null;
    }

    /// <summary>A plain decimal integer with an optional sign, so that 1.0 is not one.</summary>
    public bool TryGet(string key, out int value)
    {
        value = 0;
        return Find(key) is { } entry && int.TryParse(entry.v, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// A point or a comma separates the decimals, since texts come from machines of every language; NaN and infinities fail.
    /// </summary>
    public bool TryGet(string key, out float value)
    {
        value = 0;
        if (Find(key) is not { } entry
            || !float.TryParse(entry.v.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float read)
            || !float.IsFinite(read))
            return false;
        value = read;
        return true;
    }

    public bool TryGet(string key, out bool value)
    {
        value = false;
        return Find(key) is { } entry && bool.TryParse(entry.v, out value);
    }

    /// <summary>Three, four, six or eight hexadecimal digits; alpha is full when not given.</summary>
    public bool TryGet(string key, out Color value)
    {
        value = Color.Clear;
        return Find(key) is { } entry && Color.TryParseHex(entry.v, out value);
    }

    /// <summary>An enumeration value by its name, whatever its case; a number is no name.</summary>
    public bool TryGet<TEnum>(string key, out TEnum value)
        where TEnum : struct, Enum
    {
        value = default;
        if (Find(key) is not { } entry)
            return false;
        foreach (TEnum named in Enum.GetValues<TEnum>())
        {
            if (string.Equals(named.ToString(), entry.v.Trim(), StringComparison.OrdinalIgnoreCase))
            {
                value = named;
                return true;
            }
        }
        return false;
    }

    /// <summary>The header, a line feed and the compact JSON; also left on the clipboard.</summary>
    public string Copy()
    {
        string text = ToJson();
        Clipboard.Text = text;
        return text;
    }

    /// <summary>The JSON form, without touching the clipboard.</summary>
    public string ToJson()
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json, Compact))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("d");
            foreach (KV entry in list.d)
            {
                writer.WriteStartObject();
                writer.WriteString("k", entry.k);
                writer.WriteString("v", entry.v);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return HEADER + "\n" + Encoding.UTF8.GetString(json.WrittenSpan);
    }

    /// <summary>Reads the JSON form, replacing every entry; a text without the header or with a broken body changes nothing.</summary>
    public bool Paste(string? j)
    {
        if (string.IsNullOrEmpty(j) || !j.StartsWith(HEADER, StringComparison.Ordinal))
            return false;
        string body = AfterFirstLine(j).Replace(HEADER, "", StringComparison.Ordinal).Trim();
        if (body.Length == 0 || ParseList(body) is not { } parsed)
            return false;
        list = parsed;
        return true;
    }

    public bool SaveToFile(string path)
    {
        try
        {
            Files.Write(path, Copy());
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("VarCopy SaveToFile failed: " + failure.Message);
            return false;
        }
    }

    public bool LoadFromFile(string path)
    {
        if (!Files.Exists(path))
            return false;
        try
        {
            return Paste(Files.ReadText(path, MaxFileBytes));
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Error("VarCopy LoadFromFile failed: " + failure.Message);
            return false;
        }
    }

    /// <summary>The header, then one key=value line per entry; also left on the clipboard.</summary>
    public string ToText()
    {
        var text = new StringBuilder(HEADER).Append('\n');
        foreach (KV entry in list.d)
            text.Append(entry.k).Append('=').Append(entry.v).Append('\n');
        Clipboard.Text = text.ToString();
        return Clipboard.Text;
    }

    /// <summary>Reads the line form, keeping every line in order, repeated keys too; a value may hold "=" itself.</summary>
    public bool FromText(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.StartsWith(HEADER, StringComparison.Ordinal))
            return false;
        list.d.Clear();
        foreach (string line in AfterFirstLine(text).Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            int split = line.IndexOf('=', StringComparison.Ordinal);
            if (split >= 0)
                list.d.Add(new KV { k = line[..split], v = line[(split + 1)..] });
        }
        return true;
    }

    private static string AfterFirstLine(string text) =>
        text.IndexOf('\n', StringComparison.Ordinal) is var feed and >= 0 ? text[(feed + 1)..] : text;

    private void Put(string key, string text)
    {
        list.d.RemoveAll(entry => entry.k == key);
        list.d.Add(new KV { k = key, v = text });
    }

    private KV? Find(string key)
    {
        foreach (KV entry in list.d)
        {
            if (entry.k == key)
                return entry;
        }
        return null;
    }

    /// <summary>Null unless the text is JSON with an entry list; entries that are null or lack a text key or value are left out.</summary>
    private static KVList? ParseList(string body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("d", out JsonElement entries)
                || entries.ValueKind != JsonValueKind.Array)
                return null;

            var parsed = new KVList();
            foreach (JsonElement entry in entries.EnumerateArray())
            {
                if (entry.ValueKind == JsonValueKind.Object && Text(entry, "k") is { } k && Text(entry, "v") is { } v)
                    parsed.d.Add(new KV { k = k, v = v });
            }
            return parsed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
