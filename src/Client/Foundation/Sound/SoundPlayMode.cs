/*
 * Tells UISound which widget event, enabling or pressing, plays its sound.
 */
namespace Courtside.Client.Foundation.Sound;

public enum SoundPlayMode
{
    OnEnable = 0,
    OnClick = 1,
}
