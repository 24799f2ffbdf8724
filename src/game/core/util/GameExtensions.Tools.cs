using System.Globalization;

namespace Mistova.Game;

public static partial class GameExtensions
{
    /// <summary>Up to that many different entries. Picking them leaves the game's own run of random numbers alone.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict, int count)
        where TKey : notnull => UtilTools.Draw(dict, count, Chance.Range).ToDictionary();

    /// <exception cref="InvalidOperationException">The map is empty.</exception>
    public static TValue RandomValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict) where TKey : notnull =>
        RandomValues(dict, 1).Single().Value;

    /// <summary>An index drawn by weight; <paramref name="maxIndex"/> when there are not two to choose from.</summary>
    public static int RandomByWeight(IReadOnlyList<int> weights, int maxIndex)
    {
        if (weights.Count < 2)
            return maxIndex;

        var rest = RandomHelper.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            rest -= weights[i];
            if (rest < 0)
                return i;
        }

        return 0;
    }

    public static string GetMaskImg(string name) => $"{name}_h";

    /// <summary>A positive number as its numerator and denominator, in lowest terms.</summary>
    public static string[] dicimalToFraction(float inNum)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(inNum);
        var text = inNum.ToString(CultureInfo.InvariantCulture);
        if (float.IsInteger(inNum))
            return [text, "1"];

        // Through its text, so that 0.3 is three tenths and not the binary number nearest to that.
        var value = decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        var denominator = System.Numerics.BigInteger.Pow(10, value.Scale);
        var numerator = (System.Numerics.BigInteger)(value * (decimal)denominator);
        var divisor = System.Numerics.BigInteger.GreatestCommonDivisor(numerator, denominator);
        return [$"{numerator / divisor}", $"{denominator / divisor}"];
    }

    /// <summary>Whether an event's first argument is that id.</summary>
    public static bool IsSameEntity(int eId, object?[]? args) => args is [var id, ..] && IsId(id, eId);

    /// <summary>Whether an event's second argument is that id.</summary>
    public static bool IsSameTargetEntity(int eId, object?[]? args) => args is [_, var id, ..] && IsId(id, eId);

    /// <summary>The days between a date and today, whichever comes first.</summary>
    public static int GetDaysPass(string data) =>
        Math.Abs((DateTime.Parse(data, CultureInfo.InvariantCulture).Date - Clock.Today).Days);

    /// <summary>-1 when either text is no number.</summary>
    public static long GetSecondsPass(string? oldTicks, string? newTicks) =>
        long.TryParse(oldTicks, out var first) && long.TryParse(newTicks, out var second) ? GetSecondsPass(first, second) : -1;

    /// <summary>Negative when <paramref name="newTicks"/> is the later time.</summary>
    public static long GetSecondsPass(long oldTicks, long newTicks) => (oldTicks - newTicks) / TimeSpan.TicksPerSecond;

    /// <summary>The degrees from one vector to the other, anticlockwise about the normal.</summary>
    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 normal) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(normal, Vector3.Cross(from, to)), Vector3.Dot(from, to)));

    /// <summary>The angles that turn an object's up axis towards a point, by at most half a turn anticlockwise.</summary>
    public static Vector3 LookAt2D(Transform from, Vector3 to)
    {
        var current = from.EulerAngles.Z;
        var turn = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Position.Y, to.X - from.Position.X)) - 90 - current;
        return new Vector3(0, 0, current + (turn > 180 ? turn - 360 : turn));
    }

    /// <summary>An object by name or path at any depth; a node's own children come before anything below them.</summary>
    public static SceneObject? FindAllChild(Transform trans, string goName) => trans.Find(goName)?.SceneObject
        ?? trans.GetChildTrsList().Select(child => FindAllChild(child, goName)).FirstOrDefault(found => found is not null);

    /// <summary>Depth first, the first object below whose name contains the text in any case.</summary>
    public static SceneObject? FindAllChildIndexOfName(Transform trans, string name) => trans.GetChildTrsList()
        .Select(child => child.Name.Contains(name, StringComparison.InvariantCultureIgnoreCase)
            ? child.SceneObject
            : FindAllChildIndexOfName(child, name))
        .FirstOrDefault(found => found is not null);

    /// <summary>Places a UI element over a point of the scene, and then moves it by a local offset.</summary>
    public static void ScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 posInScene, Transform uiTarget, Vector3 offset = default)
    {
        CustomExtensions.ScenePosition2UIPosition(sceneCamera, uiCamera, posInScene, uiTarget);
        uiTarget.LocalPosition += offset;
    }

    private static bool IsId(object? argument, int id) => int.TryParse(argument?.ToString(), out var value) && value == id;
}
