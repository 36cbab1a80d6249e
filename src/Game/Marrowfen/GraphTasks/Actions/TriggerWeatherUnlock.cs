namespace Marrowfen.GraphTasks.Actions;

/// <summary>The first time it plays the clearing of the storm, which also starts the world clock.</summary>
public sealed class TriggerWeatherUnlock : InstantTask
{
    public required BoolData WeatherUnlocked { get; init; }

    protected override void Run()
    {
        if (WeatherUnlocked.Value)
        {
            Village.Instance?.Weather?.SetLoveshackUnlock();
            return;
        }

        Village.Instance?.Weather?.DoWeatherUnlock();
        WeatherUnlocked.Value = true;
    }
}
