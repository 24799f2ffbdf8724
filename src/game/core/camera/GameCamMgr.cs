namespace Mistova.Game;

/// <summary>The rig of the camera through which the board is seen and touched.</summary>
public sealed class GameCamMgr : TMonoSingleton<GameCamMgr>
{
    // Height over width of the screen that the camera is authored for.
    private const float DesignRatio = 1.778f;

    [Authored] private Camera m_Cam = null!;
    [Authored] private Vector3 m_Offset = new(0, 0.5f, -2);
    [Authored] private float m_SmoothSpeed = 100;

    private Transform? m_TrsCamTarget;
    private bool m_OpenFollow;
    private CameraShaker? m_Shaker;
    private Shake? m_ShakeInstance;
    private Vector3 m_OriginPos;
    private Vector3 m_OriginRotate;
    private float m_BaseSize;

    public Camera gameplayCamera => m_Cam;

    /// <summary>Never measured; <see cref="GetScreenRect"/> has the real size.</summary>
    public float ScreenWidth => 0;

    /// <inheritdoc cref="ScreenWidth"/>
    public float ScreenHeight => 0;

    public Vector3 camPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override void OnSingletonInit()
    {
        m_OriginPos = Transform.Position;
        m_OriginRotate = Transform.EulerAngles;
        m_Shaker = GetComponentInChildren<CameraShaker>();
        m_BaseSize = m_Cam.OrthographicSize;
        Log.i("InitCameraMgr");
    }

    /// <summary>A taller screen shows the same width and more height; a wider one keeps the authored size.</summary>
    public void AdjustCamSize()
    {
        var ratio = Screen.Size.Y / Screen.Size.X;
        if (ratio > DesignRatio)
            m_Cam.OrthographicSize = ratio / DesignRatio * m_BaseSize;
    }

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect GetScreenRect()
    {
        var half = new Vector2(m_Cam.Aspect, 1) * m_Cam.OrthographicSize;
        return new Rect(m_Cam.Transform.Position.XY() - half, 2 * half);
    }

    public void ResetCam()
    {
        Transform.Position = m_OriginPos;
        Transform.EulerAngles = m_OriginRotate;
    }

    public void SetFollowState(bool state) => m_OpenFollow = state;

    public void SetTargeter(Transform? target) => m_TrsCamTarget = target;

    public void AddCamTarget(Transform? trsTarget) => SetTargeter(trsTarget);

    public void SetOffset(Vector3 offset) => m_Offset = offset;

    /// <summary>Starts the sustained shake, or scales and fades in the one that exists.</summary>
    public void StartShakeCam(float magn, float rough, float fadeInTime)
    {
        if (m_ShakeInstance is null)
        {
            m_ShakeInstance = m_Shaker?.StartShake(magn, rough, fadeInTime);
            m_ShakeInstance?.DeleteOnInactive = false;
            return;
        }

        m_ShakeInstance.MagnitudeScale = magn;
        m_ShakeInstance.RoughnessScale = rough;
        m_ShakeInstance.FadeIn(fadeInTime);
    }

    public void StopShakeCam(float fadeOutTime) => m_ShakeInstance?.FadeOut(fadeOutTime);

    public void ShakeExtraOnce(float magn, float rough, float fadeTime) => m_Shaker?.ShakeOnce(magn, rough, fadeTime, fadeTime);

    /// <summary>Lets go of the sustained shake, which ends for good once it has faded out.</summary>
    public void CleanCam()
    {
        m_ShakeInstance?.DeleteOnInactive = true;
        m_ShakeInstance = null;
    }

    public void SmoothCam(float sizeRate, float duration) =>
        Tween.To(() => m_Cam.OrthographicSize, size => m_Cam.OrthographicSize = size, m_BaseSize * sizeRate, duration)
            .WithTarget(m_Cam);

    protected override void OnLateUpdate()
    {
        if (!m_OpenFollow || m_TrsCamTarget is not { IsAlive: true })
            return;
        var share = MathF.Min(1, m_SmoothSpeed * Clock.DeltaTime);
        camPosition = Vector3.Lerp(camPosition, m_TrsCamTarget.Position + m_Offset, share);
    }
}
