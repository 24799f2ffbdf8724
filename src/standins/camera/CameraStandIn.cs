namespace Calvorn.StandIns;

/// <summary>A camera that sees "camera.png" in the stand-ins' folder, as it is when started, or else nothing.</summary>
internal sealed class CameraStandIn(StandInContext context) : ICameraDevice
{
    private const string Service = "camera";

    public Texture Start(int width, int height)
    {
        context.Send(Service, "start");
        var path = Path.Combine(context.Folder, "camera.png");
        return (File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null) ?? new Texture(width, height);
    }

    public void Stop() => context.Send(Service, "stop");
}
