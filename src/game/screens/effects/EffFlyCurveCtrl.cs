/*
 * Adds steering to the burst of EffBurstCtrl. Init scatters the pieces through ExplodeShow, which
 * also works out a direction and a step length for each, and StartMove lets them go after the
 * delay. OnUpdate then bends each path towards the target, and Recycle counts the landings until
 * the effect goes back to its pool.
 */
namespace Mistova.Game;

/// <summary>Coins that set off outwards, steer round to a counter above them, and make it flash as they land.</summary>
public sealed class EffFlyCurveCtrl : EffBurstCtrl
{
    private const float ArrivalDistance = 0.4f;
    private const float FlashScale = 0.75f;

    /// <summary>How far a piece turns towards the target in a frame, from 0 to 1.</summary>
    [Authored] private float m_LerpDuration = 0.3f;

    private Vector3[] m_OriginDir = [];
    private float[] m_SmilStep = [];
    private bool m_IsMove;

    protected override void ExplodeShow(float interval, float radius)
    {
        base.ExplodeShow(interval, radius);
        // A pooled effect may still have this set from its last flight; clearing it holds the
        // pieces until StartMove.
        m_IsMove = false;
        m_OriginDir = Array.ConvertAll(m_ArrTrs, piece => (piece.Position - Transform.Position).Normalized());
        // Measured after the base call has scattered the pieces. A distance of 3 over 0.6 seconds
        // at 50 steps a second gives 0.1 a frame; a curved path is longer than that straight line,
        // so it takes more frames.
        m_SmilStep = Array.ConvertAll(
            m_ArrTrs, piece => Vector3.Distance(m_TargetPos, piece.Position) / m_Duration / Clock.StepsPerSecond);
    }

    protected override void StartMove() => m_IsMove = true;

    protected override void OnUpdate()
    {
        for (var i = 0; m_IsMove && i < m_ArrTrs.Length; i++)
        {
            var piece = m_ArrTrs[i];
            // A landed piece is inactive, and skipping it keeps Recycle from counting it twice.
            if (!piece.SceneObject.ActiveSelf)
                continue;

            var toTarget = (m_TargetPos - piece.Position).Normalized();
            // Made unit length again after the blend, so a turn changes the direction but not the
            // speed.
            m_OriginDir[i] = Vector3.Lerp(m_OriginDir[i], toTarget, m_LerpDuration).Normalized();
            piece.Position += m_OriginDir[i] * m_SmilStep[i];
            // A piece lands on reaching the target's height or on coming within 0.4 of it, so the
            // target has to lie above the start. With the target at height 5, a piece at 4.8 and
            // 0.5 to the side is about 0.54 away and flies on.
            if (piece.Position.Y < m_TargetPos.Y && Vector3.Distance(piece.Position, m_TargetPos) >= ArrivalDistance)
                continue;

            piece.SceneObject.SetActive(false);
            Recycle();
            // Of ten pieces, 0, 3, 6 and 9 flash the counter, and only piece 0 plays the sound,
            // once per burst.
            if (i % 3 == 0)
                FlashCounter(chimes: i == 0);
        }
    }

    private void FlashCounter(bool chimes)
    {
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;
        if (chimes)
            GameplayMgr.S.PlayTokenSound();
        if (EffectName.Contains(EffectUIMgr.PackFlight))
            EffectUIMgr.S.PlayMoneyAddIconEff(EffectUIMgr.PackFlash, panel.ServerPackPos, panel.Transform, FlashScale);
        else if (EffectName.Contains(EffectUIMgr.PigCoinFlight))
            EffectUIMgr.S.PlayMoneyAddIconEff(EffectUIMgr.PigCoinFlash, panel.ServerPigCoinPos, panel.Transform, FlashScale);
    }
}
