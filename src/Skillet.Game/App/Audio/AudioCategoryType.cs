/*
 * Keys the audio manager's categories, source pools and queues of played sounds.
 */
namespace Skillet.App;

public enum AudioCategoryType
{
    Master,
    Music,
    UI,
    Effects,
}
