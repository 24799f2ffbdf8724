namespace Calvorn.StandIns;

/// <summary>Stands where a real-name form would. It asks for an age class and nothing else.</summary>
public sealed class AgeCheckPage : StandInPage
{
    public const int AdultAge = 18;

    [Authored] private Button m_BtnAdult = null!;
    [Authored] private Button m_BtnTeen = null!;
    [Authored] private Button m_BtnChild = null!;

    /// <param name="onAnswer">Gets an age that stands for the class, after the page has closed.</param>
    public static void Ask(Action<int> onAnswer)
    {
        var page = Open<AgeCheckPage>();
        foreach (var (button, age) in new[] { (page.m_BtnAdult, AdultAge), (page.m_BtnTeen, 12), (page.m_BtnChild, 8) })
        {
            button.Clicked += () =>
            {
                page.Close();
                onAnswer(age);
            };
        }
    }
}
