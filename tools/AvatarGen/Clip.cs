namespace Courtside.Tools.AvatarGen;

/// <summary>A clip event: the function it calls and its parameters.</summary>
public sealed record ClipEvent(float Time, string Function, string Text = "", int Number = 0, float Value = 0f);

/// <summary>A clip being authored: key poses at times, events, and whether it loops.</summary>
public sealed class Clip
{
    public Clip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public List<(float Time, Pose Pose)> Keys { get; } = new();

    public List<ClipEvent> Events { get; } = new();

    /// <summary>The family and variant the clip stands for, for the table of event times.</summary>
    public string Family { get; init; } = "";

    public Clip Key(float share, Pose pose)
    {
        Keys.Add((share * Length, pose));
        return this;
    }

    /// <summary>An event of the player's animator controller at a share of the clip.</summary>
    public Clip On(float share, string name) => Event(share, "AnimationEvent", name);

    public Clip Skill(float share, string name, int number = 0) => Event(share, "SkillEvent", name, number);

    public Clip Effect(float share, string name) => Event(share, "EffectEvent", name);

    public Clip Zoom(float share, bool zoomIn, float seconds) => Event(share, zoomIn ? "ZoomIn" : "ZoomOut", value: seconds);

    public Clip Event(float share, string function, string text = "", int number = 0, float value = 0f)
    {
        Events.Add(new ClipEvent(MathF.Round(share * Length, 3), function, text, number, value));
        return this;
    }
}
