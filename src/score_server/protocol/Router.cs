using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Skarrow.ScoreServer;

/// <summary>Sends each request where it belongs, and turns whatever goes wrong into a status with a plain reason.</summary>
/// <param name="publicOrigin">The scheme, host and port of the links in replies; by default, the server's own address.</param>
sealed class Router(Actions actions, string? publicOrigin, Action<string> report)
{
    public async Task AnswerAsync(HttpContext context)
    {
        Reply reply;
        try
        {
            reply = await RouteAsync(context.Request);
        }
        catch (BadHttpRequestException refusal)
        {
            reply = Reply.Text(refusal.Message, refusal.StatusCode);
        }
        catch (SqliteException failure)
        {
            report($"the database failed: {failure.Message}");
            reply = Reply.Text("The scores cannot be reached just now.", StatusCodes.Status503ServiceUnavailable);
        }

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    async Task<Reply> RouteAsync(HttpRequest request)
    {
        var path = request.Path.Value ?? "/";
        if (path == ScoreServerHost.EndpointPath)
        {
            Require(HttpMethods.Post, request);
            var (form, region) = (await Form.ReadAsync(request), AcceptLanguage.RegionIn(request.Headers.AcceptLanguage));
            return await actions.RunAsync(form, new FaceLinks(OriginOf(request.HttpContext)), region);
        }

        if (path == "/")
        {
            Require(HttpMethods.Get, request);
            return Reply.Text("Skarrow Fendors score server");
        }

        if (FaceLinks.SeedIn(path) is { } seed)
        {
            Require(HttpMethods.Get, request);
            return new Reply("image/png", Face.Png(seed));
        }

        return Reply.Text("There is no such page.", StatusCodes.Status404NotFound);
    }

    /// <summary>The Host header is the client's to write, so a link built from it could lead anywhere.</summary>
    string OriginOf(HttpContext context)
    {
        if (publicOrigin is not null) return publicOrigin;

        // The address that the connection came in on, which is one that the server listens on even when that is every interface.
        var connection = context.Connection;
        var address = connection.LocalIpAddress is { IsIPv4MappedToIPv6: true } mapped ? mapped.MapToIPv4() : connection.LocalIpAddress!;
        return new UriBuilder(Uri.UriSchemeHttp, new IPAddress(address.GetAddressBytes()).ToString(), connection.LocalPort).Uri
            .GetLeftPart(UriPartial.Authority);
    }

    static void Require(string method, HttpRequest request)
    {
        if (request.Method == method) return;
        request.HttpContext.Response.Headers.Allow = method;
        throw new BadHttpRequestException($"This page takes only {method}.", StatusCodes.Status405MethodNotAllowed);
    }
}
