namespace Ostrel;

/// <summary>A component of an <see cref="AbstractActor"/>.</summary>
public interface ICom
{
    /// <summary>The actor that it is bound to, from its waking to its end.</summary>
    AbstractActor? actor { get; }

    /// <summary>The highest order is updated first.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);

    void OnComStart();

    void OnComEnable();

    void OnComUpdate(float dt);

    void OnComLateUpdate(float dt);

    void OnComDisable();

    void DestroyCom();
}

/// <summary>Values of <see cref="ICom.comOrder"/>. They name places in a list that is walked from its end.</summary>
public static class ComOrderDefine
{
    public const int FIRST = 0;
    public const int DEFAULT = 100;
    public const int LAST = 9999;
}
