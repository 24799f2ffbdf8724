namespace Mistova.Game;

/// <summary>A gained amount that pops up over an object of the world, fades, and returns to its pool.</summary>
public sealed class WorldUI_AddCoin : WorldUIBindTransform
{
    [Authored] private Text m_Label = null!;

    public void SetValue(BigInteger value)
    {
        m_Label.Alpha = 1;
        m_Label.Content = "+ $" + BigIntToShortHelper.BigToShortString(value, "", BigIntToShortHelper.ShortType.ShortLine);
        m_Label.Transform.LocalPosition = new Vector3(0, RandomHelper.Range(80f, 160f), 0);

        Transform.StopTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, 0.2f).WithEase(Ease.OutBack).OnComplete(FadeAway);
    }

    protected override void OnAwake() => Transform.LocalScale = Vector3.Zero;

    private void FadeAway()
    {
        m_Label.StopTweens();
        m_Label.TweenAlpha(0, 1f).OnComplete(() => SceneObjectPoolMgr.S.Recycle(SceneObject));
    }
}
