/*
 * Base of the states that ToviStateMachine holds by KEY: its InitStates sets the owner, and the
 * machine then calls the hooks as it enters, updates and leaves a state.
 */
namespace Florvane.Game;

/// <summary>One state of a <see cref="ToviStateMachine{TKey, TOwner}"/>.</summary>
public abstract class ToviStateBehaviour<TKey, TOwner>
{
    public abstract TKey KEY { get; }
    public TOwner Owner { get; private set; } = default!;

    /// <summary>
    /// ChangeState respects both answers; ForceToState does not ask.
    /// </summary>
    public virtual bool CanEnterState => true;
    public virtual bool CanExitState => true;

    public void Init(TOwner owner) => Owner = owner;

    public virtual void OnEnterState() { }

    public virtual void OnUpdate() { }

    public virtual void OnExitState() { }
}
