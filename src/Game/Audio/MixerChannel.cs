/*
 * Selects the pool in which AudioManager plays or stops a named sound.
 */
namespace Audio;

public enum MixerChannel
{
    FX,
    UI,
}
