namespace Brawler.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    GUI,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
