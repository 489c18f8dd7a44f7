namespace Courtside.Engine.Audio;

/// <summary>The bus a sound plays through; both feed the master.</summary>
public enum AudioGroup
{
    Sound,
    Music,
}
