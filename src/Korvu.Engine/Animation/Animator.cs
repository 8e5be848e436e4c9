namespace Korvu.Engine.Animation;

/// <summary>
/// Answers a trigger by playing the clip of that name. A running clip is finished first, so the movement never
/// jumps; of the triggers set meanwhile only the last counts.
/// </summary>
public sealed class Animator(ClipPlayer player) : Component
{
    private string? pending;

    /// <summary>The trigger that was answered last.</summary>
    public string? State { get; private set; }

    public void SetTrigger(string trigger) => pending = trigger;

    protected override void Start() => EveryStep(AnswerTrigger);

    private void AnswerTrigger()
    {
        if (pending is null || player.Playing is not null)
        {
            return;
        }

        if (pending != State)
        {
            player.Play(pending);
        }

        (State, pending) = (pending, null);
    }
}
