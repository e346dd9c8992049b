using System.Buffers;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Skarrow.ScoreServer;

/// <summary>The fields of a post. Asking for one that is missing or malformed refuses the request.</summary>
sealed class Form(Dictionary<string, StringValues> fields)
{
    public const int MaxBytes = 4096;

    const int MaxTextLength = 100;
    const string MediaType = "application/x-www-form-urlencoded";

    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) || type.MediaType?.ToLowerInvariant() != MediaType)
            throw new BadHttpRequestException($"The body must be {MediaType}.", StatusCodes.Status415UnsupportedMediaType);

        using var body = new StreamReader(request.Body);
        return new Form(QueryHelpers.ParseQuery(await body.ReadToEndAsync()));
    }

    public static BadHttpRequestException Refusal(string field, string fault) => new($"The field \"{field}\" {fault}.");

    public bool Has(string field) => fields.ContainsKey(field);

    /// <summary>One short line of text, which may be empty.</summary>
    public string Text(string field)
    {
        if (!fields.TryGetValue(field, out var values)) throw Refusal(field, "is missing");
        if (values.Count > 1) throw Refusal(field, "is given more than once");
        var text = values.ToString();
        if (text.Length > MaxTextLength) throw Refusal(field, $"is longer than {MaxTextLength} characters");
        if (text.Any(char.IsControl)) throw Refusal(field, "holds a control character");
        if (!IsPlain(text)) throw Refusal(field, "holds a separator, format or private character");
        return text;
    }

    /// <summary>Text that names something, and so cannot be blank.</summary>
    public string Id(string field) => Text(field) is var id && !string.IsNullOrWhiteSpace(id) ? id : throw Refusal(field, "is empty");

    /// <summary>
    /// Line and paragraph separators, direction marks, invisible formatting, private and unassigned characters would break
    /// or reorder the rows in which the game shows a name.
    /// </summary>
    static bool IsPlain(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var letter, out var length) != OperationStatus.Done) return false;
            if (Rune.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned)
                return false;
            at += length;
        }

        return true;
    }

    public int Number(string field, int max = int.MaxValue) =>
        int.TryParse(Text(field), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= max
            ? number
            : throw Refusal(field, $"must be a whole number from 0 to {max}");
}
