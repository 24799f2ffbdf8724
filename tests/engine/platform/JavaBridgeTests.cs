/*
 * Exercises a bridge that lets game code use Java-style classes by name, with C# classes standing
 * behind them. The constructor registers BoxClass as "app.Box"; its static members serve as
 * constructor, method and constant, and Box serves as the instance. Calls go out through JavaClass
 * and JavaObject, and come back through a JavaProxy or a message to a named scene object.
 */
namespace Ostrel.Engine.Tests;

public sealed class JavaBridgeTests : EngineTest
{
    public JavaBridgeTests() => JavaBridge.Register("app.Box", new BoxClass());

    [Fact]
    public void Objects_fields_and_callbacks_cross_the_bridge_by_name()
    {
        var boxes = new JavaClass("app.Box");
        var box = new JavaObject("app.Box", 2);
        var listener = new Listener();

        // Java-style names find C# members: "twice" calls Twice, "size" reads Size and "KIND_NAME"
        // reads KindName. Numbers convert on the way, as the int 2 becomes a long and is read back
        // as a float.
        var doubled = boxes.Call<JavaObject>("twice", JavaBridge.CurrentActivity, box);
        doubled?.Call("tell", listener);

        Assert.Equal((4f, 4L, "box"), (doubled?.Get<float>("size"), listener.Heard, boxes.Get<string>("KIND_NAME")));
    }

    [Fact]
    public void Whatever_is_missing_is_an_error_at_the_call()
    {
        // Find answers null for an unknown class, while the constructor throws.
        Assert.Null(JavaClass.Find("app.Nothing"));
        Assert.Throws<JavaException>(() => new JavaClass("app.Nothing"));
        Assert.Throws<JavaException>(() => new JavaObject("app.Box", "wrong type"));
        Assert.Throws<JavaException>(() => new JavaClass("app.Box").Get<int>("nothing"));
        Assert.Throws<JavaException>(() => JavaBridge.CurrentActivity.Call("finish"));
    }

    [Fact]
    public void A_message_reaches_the_named_object_in_the_next_frame()
    {
        var inbox = new SceneObject("Inbox").AddComponent<Inbox>();
        JavaBridge.SendMessage("Inbox", "onNews", "hello");
        // The message waits for the next frame, so nothing has arrived yet.
        Assert.Null(inbox.News);
        StepFrames();
        Assert.Equal("hello", inbox.News);
    }

    private sealed record Box(long Size)
    {
        public void Tell(JavaProxy listener) => listener.Invoke("onSize", Size);
    }

    private sealed class BoxClass
    {
        public const string KindName = "box";

        /// <summary>
        /// The bridge calls this to construct an object, so a string argument, which fits no long,
        /// is an error.
        /// </summary>
        public static Box New(long size) => new(size);

        /// <summary>
        /// If the activity lost its identity in crossing, the size would be 0, not 4.
        /// </summary>
        public static Box Twice(object activity, Box box) => new(activity == JavaBridge.CurrentActivity ? box.Size * 2 : 0);
    }

    private sealed class Listener() : JavaProxy("app.Listener")
    {
        public long Heard { get; private set; }

        public void OnSize(long size) => Heard = size;
    }

    private sealed class Inbox : Component
    {
        public string? News { get; private set; }

        public void OnNews(string news) => News = news;
    }
}
