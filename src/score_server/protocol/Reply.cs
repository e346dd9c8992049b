/*
 * Encodes a whole answer to bytes up front, so that Router can state its exact length before
 * writing it.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Skarrow.ScoreServer;

sealed record Reply(string ContentType, byte[] Body, int Status = StatusCodes.Status200OK)
{
    public static Reply Text(string text, int status = StatusCodes.Status200OK) =>
        new("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text), status);

    /// <summary>
    /// The serializer's default options rename nothing, so a property's spelling is its key.
    /// </summary>
    public static Reply Json<T>(T record) => new("application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(record));
}
