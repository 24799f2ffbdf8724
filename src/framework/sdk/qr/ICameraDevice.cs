namespace Ostrel;

/// <summary>The device's first camera.</summary>
public interface ICameraDevice
{
    /// <summary>Answers the texture that shows what the camera sees, until it is stopped.</summary>
    Texture Start(int width, int height);

    void Stop();
}
