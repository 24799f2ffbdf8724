/*
 * Polls the camera's texture from the update loop while scanning is on. A click starts the camera
 * and hands its texture to the view; a decoded code, or the component's destruction, stops it.
 */
namespace Ostrel;

/// <summary>For a test screen: scans the camera every three seconds until it finds a QR code, and shows its text.</summary>
public sealed class QRCodeScanDemo : Component
{
    private const float ScanSeconds = 3;
    private const int ViewSize = 300;

    [Authored] private Button Sacnning = null!;
    [Authored] private RawImage CameraTexture = null!;
    [Authored] private Text text = null!;

    /// <summary>
    /// Starts full, so the first click scans on the next update. A find leaves it at 0, so a later
    /// click waits three seconds.
    /// </summary>
    private float interval = ScanSeconds;
    private bool isScanning;

    protected override void OnAwake() => Sacnning.Clicked += StartScanning;

    protected override void OnUpdate()
    {
        if (!isScanning || (interval += Clock.DeltaTime) < ScanSeconds)
            return;

        interval = 0;
        if (CameraTexture.Texture is { } view && QRCodeHelper.Decode(view) is { } found)
        {
            text.Content = found;
            StopScanning();
        }
    }

    protected override void OnDestroy()
    {
        if (isScanning)
            StopScanning();
    }

    private void StartScanning()
    {
        // Unhooked while scanning, so a second click cannot start the camera again; StopScanning
        // hooks it back.
        Sacnning.Clicked -= StartScanning;
        CameraTexture.Texture = OutsideSdk.Get<ICameraDevice>().Start(ViewSize, ViewSize);
        isScanning = true;
        text.Content = "";
    }

    private void StopScanning()
    {
        isScanning = false;
        OutsideSdk.Get<ICameraDevice>().Stop();
        Sacnning.Clicked += StartScanning;
    }
}
