namespace Mistova.Game;

/// <summary>The sound formats that the engine decodes.</summary>
public enum AudioType
{
    Wav,
}

/// <summary>Web requests that return at once and call back on the main thread.</summary>
public sealed class HttpWwwRequest : TSingleton<HttpWwwRequest>
{
    /// <summary>Calls back only on success.</summary>
    public void Get(string url, Action<WebRequest>? callback) => WebRequest.Get(url).Send(request =>
    {
        if (request.Error is null)
            callback?.Invoke(request);
        else
            Log.i(" end  {0}", request.Error);
    });

    /// <summary>Always calls back. A failed download, or one that could not be written, leaves the file as it was.</summary>
    public void DownloadFile(string url, string filePath, Action<WebRequest>? callback) =>
        new WebRequest(HttpMethod.Get, url) { SavePath = filePath }.Send(callback);

    /// <summary>Calls back with null when no picture came.</summary>
    public void GetTexture(string url, Action<Texture?>? callback) => WebRequest.Get(url).Send(request =>
    {
        var texture = request.Error is null ? Texture.Decode(request.Bytes, url) : null;
        if (texture is null)
        {
            Log.e(" error=  {0}", request.Error ?? "Not a picture");
            Log.e(" error= isNetworkError : {0}", request.IsNetworkError);
            Log.e(" error=  {0}", url);
        }

        callback?.Invoke(texture);
    });

    /// <summary>Calls back with null when no bundle came.</summary>
    public void GetAssetBundle(string url, Action<AssetBundle?>? callback) => WebRequest.Get(url)
        .Send(request => callback?.Invoke(request.Error is null ? AssetBundle.Open(url, request.Bytes) : null));

    /// <summary>Calls back only on success; a reply that is not a sound is logged with its address.</summary>
    public void GetAudioClip(string url, Action<AudioClip>? callback, AudioType audioType = AudioType.Wav) =>
        WebRequest.Get(url).Send(request =>
        {
            if (request.Error is not null || audioType != AudioType.Wav)
                return;
            AudioClip clip;
            try
            {
                clip = AudioClip.FromWav(request.Bytes, url);
            }
            catch (InvalidDataException exception)
            {
                Log.e("{0}", exception.Message);
                return;
            }

            callback?.Invoke(clip);
        });

    /// <summary>Always calls back.</summary>
    public void Post(string url, IEnumerable<KeyValuePair<string, string>> form, Action<WebRequest>? callback)
    {
        var fields = form.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        WebRequest.Post(url, System.Text.Encoding.ASCII.GetBytes(string.Join('&', fields)), "application/x-www-form-urlencoded")
            .Send(callback);
    }

    /// <summary>Calls back with the reply, only on success.</summary>
    public void Delete(string url, Action<string>? callback) => new WebRequest(HttpMethod.Delete, url).Send(request =>
    {
        if (request.Error is null)
            callback?.Invoke(request.Text);
        else
            Log.i(" Completed  {0}", request.Error);
    });

    /// <summary>Puts the bytes with no content type, and calls back with whether that worked.</summary>
    public void UploadByPut(string url, byte[] bytes, Action<bool>? callback) =>
        new WebRequest(HttpMethod.Put, url, bytes).Send(request => callback?.Invoke(request.Error is null));

    /// <summary>Always calls back with the reply, in a later frame; a method that HTTP cannot carry sends nothing.</summary>
    public void UploadByPut(
        string url, string method, IReadOnlyDictionary<string, string> headers, byte[] body, Action<string>? callback)
    {
        HttpMethod verb;
        try
        {
            verb = HttpMethod.Parse(method);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            MainThreadHandler.S.PostAction(() =>
            {
                Log.e("Not an HTTP method: \"{0}\"", method);
                callback?.Invoke("");
            });
            return;
        }

        var request = new WebRequest(verb, url, body);
        foreach (var (name, value) in headers)
            request.Headers[name] = value;
        request.Send(_ =>
        {
            if (request.Error is not null)
                Log.e("{0}", request.Error);
            callback?.Invoke(request.Text);
        });
    }
}
