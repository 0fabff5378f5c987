namespace Engine.Physics;

/// <summary>A component told of contacts between its object's solid colliders and others.</summary>
public interface ICollisionListener
{
    /// <summary>Runs after the fixed step in which the contact began.</summary>
    void OnCollisionEnter(Collision collision);

    /// <summary>Runs after each later fixed step in which the contact lasts.</summary>
    void OnCollisionStay(Collision collision) { }

    /// <summary>Runs after the fixed step in which the contact ended.</summary>
    void OnCollisionExit(Collision collision) { }
}
