namespace Mistova.Game;

// On a deep board most tiles lie exactly under another one, and drawing them would be most of the work of a frame.
public partial class BattleMgr
{
    private const float PlacesToAUnit = 500f;

    private readonly Dictionary<Vector2, float> m_NearestDepths = [];

    protected override void OnLateUpdate()
    {
        m_NearestDepths.Clear();
        foreach (var card in m_LstCards)
        {
            var (place, depth) = PlaceOf(card);
            m_NearestDepths[place] = MathF.Min(depth, m_NearestDepths.GetValueOrDefault(place, depth));
        }

        foreach (var card in m_LstCards)
        {
            var (place, depth) = PlaceOf(card);
            card.SetDrawn(depth == m_NearestDepths[place]);
        }
    }

    private static (Vector2 Place, float Depth) PlaceOf(CardBase card) =>
        (Vector2.Round(card.Transform.Position.XY() * PlacesToAUnit), card.Transform.Position.Z);
}
