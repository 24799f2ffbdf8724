/*
 * Gives derived tests a canvas that can be hit and helpers that queue input and then step frames,
 * so that its effects can be checked as soon as a helper returns. Press moves the pointer first,
 * and Click is a Press followed by a Release at the same place.
 */
namespace Ostrel.Engine.Tests;

/// <summary>A test with a canvas over the screen, and a pointer that is given positions from the screen's centre.</summary>
public abstract class PointerTest : EngineTest
{
    protected PointerTest()
    {
        var root = new SceneObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<Raycaster>();
        Root = root.Transform;
    }

    protected Transform Root { get; }

    protected SceneObject Box(float width, float height, Transform? parent = null)
    {
        var box = new SceneObject("Box", parent ?? Root);
        box.Transform.Size = new Vector2(width, height);
        box.AddComponent<Image>();
        return box;
    }

    protected void MoveTo(float x, float y)
    {
        // The queue takes screen positions, so the centre is added: (0, 0) here means the middle
        // of the screen.
        InputQueue.MovePointer(Screen.Size / 2 + new Vector2(x, y));
        StepFrames();
    }

    protected void Press(float x, float y)
    {
        MoveTo(x, y);
        InputQueue.PressPointer();
        StepFrames();
    }

    protected void Release()
    {
        InputQueue.ReleasePointer();
        StepFrames();
    }

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected void TapKeys(params KeyCode[] keys)
    {
        Array.ForEach(keys, InputQueue.TapKey);
        // Stepping until the queue is empty makes sure that a long run of keys has been taken in
        // full.
        StepUntil(() => InputQueue.IsEmpty);
    }
}
