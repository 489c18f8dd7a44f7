using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Match;

/// <summary>
/// Plays a hoop animation of the ball path on the hoop-action object as a timeline of its events: a scoring path
/// plays the net with index 0 and then ends; a missing path plays the rim (an index above 99) and then lets the ball
/// go. The events reach the court through the object's <see cref="BasketAnimation"/>.
/// </summary>
public sealed class HoopActionTimeline : Component
{
    public const string NamePrefix = "BasketballAction_";
    public const int FirstMissing = 100;
    public const float NetSeconds = 0.35f;
    public const float EndSeconds = 0.7f;
    public const string NetEvent = "BasketNetPlay";
    public const string ScoreEndEvent = "ActionEnd";
    public const string MissEndEvent = "ActionNoScoreEnd";

    private float elapsed;
    private bool playing;
    private bool netPlayed;
    private int number;

    /// <summary>The path being played, empty when none.</summary>
    public string Playing { get; private set; } = string.Empty;

    /// <summary>Starts the named path; false for a name that is not a hoop animation.</summary>
    public bool SetTrigger(string name)
    {
        if (!TryNumber(name, out number))
        {
            return false;
        }
        Playing = name;
        elapsed = 0f;
        playing = true;
        netPlayed = false;
        return true;
    }

    /// <summary>The number of a hoop animation name: below 100 scoring, 100 and above missing.</summary>
    public static bool TryNumber(string name, out int value)
    {
        value = 0;
        return name.StartsWith(NamePrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(NamePrefix.Length), out value);
    }

    protected override void FixedUpdate()
    {
        if (!playing)
        {
            return;
        }
        elapsed += Time.DeltaTime;
        var scoring = number < FirstMissing;
        if (!netPlayed && elapsed >= NetSeconds)
        {
            netPlayed = true;
            Raise(NetEvent, scoring ? 0 : number);
        }
        if (elapsed >= EndSeconds)
        {
            playing = false;
            Playing = string.Empty;
            Raise(scoring ? ScoreEndEvent : MissEndEvent, 0);
        }
    }

    private void Raise(string step, int index) =>
        GetComponent<BasketAnimation>()?.AnimationEvent(new AnimationEvent { FunctionName = nameof(BasketAnimation.AnimationEvent), StringParameter = step, IntParameter = index });
}
