using System.Globalization;
using System.Net.Http.Headers;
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
        return text;
    }

    /// <summary>Text that names something, and so cannot be blank.</summary>
    public string Id(string field) => Text(field) is var id && !string.IsNullOrWhiteSpace(id) ? id : throw Refusal(field, "is empty");

    public int Number(string field, int max = int.MaxValue) =>
        int.TryParse(Text(field), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= max
            ? number
            : throw Refusal(field, $"must be a whole number from 0 to {max}");
}
