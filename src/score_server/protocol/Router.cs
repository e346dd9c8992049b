using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Skarrow.ScoreServer;

/// <summary>Sends each request where it belongs, and turns whatever goes wrong into a status with a plain reason.</summary>
sealed class Router(Actions actions, Action<string> report)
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
            return await actions.RunAsync(await Form.ReadAsync(request), new FaceLinks($"{request.Scheme}://{request.Host}"));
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

    static void Require(string method, HttpRequest request)
    {
        if (request.Method == method) return;
        request.HttpContext.Response.Headers.Allow = method;
        throw new BadHttpRequestException($"This page takes only {method}.", StatusCodes.Status405MethodNotAllowed);
    }
}
