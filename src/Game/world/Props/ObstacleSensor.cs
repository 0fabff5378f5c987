namespace WorldInteractionSystem;

/// <summary>Tells the player's movement whether its trigger touches an obstacle; the last contact's end clears it.</summary>
public sealed class ObstacleSensor : Component, ITriggerListener
{
    public bool inside;

    public void OnTriggerEnter(Collider other) => inside = true;

    public void OnTriggerStay(Collider other) => inside = true;

    public void OnTriggerExit(Collider other) => inside = false;
}
