namespace Florvane.Engine;

/// <summary>For a component on a collider's node, or on the node of that collider's body.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Heard in every physics step after the one of entering.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Also heard when either collider is switched off or destroyed, by the listeners that still run.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
