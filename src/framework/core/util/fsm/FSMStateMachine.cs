/*
 * Drives an entity through states by calling their Enter, Execute and Exit. Changes by key fetch a
 * state from the factory and then take the same path as direct changes. The owner must call
 * UpdateState regularly, since nothing here runs by itself.
 */
namespace Ostrel;

/// <summary>An entity's current state, the one before it, and a global state that runs beside the current one.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }

    public FSMState<T>? previousState { get; private set; }

    public FSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    /// <summary>A stopped machine ignores updates, but still changes state.</summary>
    public bool isRunning { get; set; } = true;

    /// <summary>Forgets all three states without exiting them.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        (m_Entity, stateFactory) = (entity, factory);
        currentState = previousState = globalState = null;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        // A state made anew for the same key is another object, so it passes this check and is
        // entered.
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        currentState?.Exit(m_Entity);
        // Going from A to null and then to B keeps A here, as null is never recorded over a state.
        previousState = currentState ?? previousState;
        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetCurrentStateByID(IConvertible key, bool forceCreate = false)
    {
        if (GetStateFromFactory(key, forceCreate) is { } state)
            SetCurrentState(state);
        else
            Log.w("Not Find State By ID:" + key);
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        // Unlike the current state, setting the same global state again exits and re-enters it.
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void SetGlobalStateByID(IConvertible key, bool forceCreate = false)
    {
        if (GetStateFromFactory(key, forceCreate) is { } state)
            SetGlobalState(state);
    }

    /// <summary>
    /// Calling this twice returns to where it began. With no previous state, the current one is
    /// exited and none follows.
    /// </summary>
    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void UpdateState(float dt)
    {
        if (!isRunning)
            return;
        // The global state goes first, so if it changes the current state, the new one already
        // executes in this update.
        globalState?.Execute(m_Entity, dt);
        currentState?.Execute(m_Entity, dt);
    }

    public FSMState<T>? GetStateFromFactory(IConvertible key, bool forceCreate = false) =>
        stateFactory?.GetState(key, forceCreate);

    public virtual void SendMsg(int key, params object[] args) { }

    protected virtual void OnGlobalStateChange() { }

    protected virtual void OnCurrentStateChange() { }

    protected virtual void OnPreviousStateChange() { }
}
