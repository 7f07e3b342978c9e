namespace Florvane.Game;

/// <summary>A component that is in one of several states, each known by a key.</summary>
public abstract class ToviStateMachine<TKey, TOwner> : Component where TKey : struct, Enum where TOwner : ToviStateMachine<TKey, TOwner>
{
    readonly Dictionary<TKey, ToviStateBehaviour<TKey, TOwner>> states = [];
    ToviStateBehaviour<TKey, TOwner>? current;

    public required IReadOnlyList<ToviStateBehaviour<TKey, TOwner>> _states { get; init; }
    public TKey startStateKey { get; init; }

    public TKey CurrentState { get; private set; }

    /// <summary>The key being left, while a change is under way.</summary>
    public TKey PreState { get; private set; }

    public void InitStates()
    {
        foreach (var state in _states)
        {
            states.Add(state.KEY, state);
            state.Init((TOwner)this);
        }
    }

    /// <summary>Changes state, unless the machine is in it already or either state objects.</summary>
    public void ChangeState(TKey key)
    {
        if (!states.TryGetValue(key, out var next)) throw new InvalidOperationException($"{Node} state machine not contains : {key}");
        if (EqualityComparer<TKey>.Default.Equals(key, CurrentState)) return;
        PreState = CurrentState;
        if (current?.CanExitState != false && next.CanEnterState) ForceToState(key);
        PreState = default;
    }

    /// <summary>Changes state without asking; the current state is left and entered again.</summary>
    public void ForceToState(TKey key)
    {
        (PreState, CurrentState) = (CurrentState, key);
        current?.OnExitState();
        current = states.GetValueOrDefault(key);
        current?.OnEnterState();
        PreState = default;
    }

    public void ForceToStartState() => ForceToState(startStateKey);

    public void OnStateUpdate() => current?.OnUpdate();
}
