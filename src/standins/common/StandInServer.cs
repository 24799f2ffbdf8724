using System.Net;
using System.Net.Mime;
using System.Text;

namespace Calvorn.StandIns;

/// <summary>An HTTP request as a server sees it. Header names ignore case.</summary>
public sealed record ServerRequest(HttpMethod Method, Uri Address, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>Still escaped.</summary>
    public string Path => Address.AbsolutePath;

    /// <summary>The unescaped value of a query key.</summary>
    public string? Query(string key) => System.Web.HttpUtility.ParseQueryString(Address.Query)[key];
}

public sealed record ServerReply(int Status, byte[] Body, string ContentType = MediaTypeNames.Application.Octet)
{
    public static ServerReply NotFound => Empty((int)HttpStatusCode.NotFound);

    public static ServerReply Empty(int status) => new(status, []);

    public static ServerReply Text(string text, int status = 200) =>
        new(status, Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static ServerReply Json(string json, int status = 200) =>
        Text(json, status) with { ContentType = MediaTypeNames.Application.Json };
}

/// <summary>An HTTP server that lives in the process. It is called off the main thread, and must not wait for it.</summary>
/// <param name="service">Its name in the <see cref="FaultSwitch"/>.</param>
public abstract class StandInServer(string service)
{
    public string Service => service;

    public abstract ServerReply Answer(ServerRequest request);

    /// <summary>The operation's name in the <see cref="FaultSwitch"/>: the end of the path, unless overridden.</summary>
    public virtual string OperationOf(ServerRequest request) => Uri.UnescapeDataString(request.Address.Segments[^1].Trim('/'));

    /// <summary>Its answer when told to give a code: that HTTP status, unless its replies have codes of their own.</summary>
    public virtual ServerReply AnswerWithCode(ServerRequest request, int code) => ServerReply.Empty(code);
}
