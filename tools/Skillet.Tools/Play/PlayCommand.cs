using System.CommandLine;
using Skillet.Content;
using Skillet.Desktop;
using Skillet.Harness;
using Skillet.Tools.Bench;

namespace Skillet.Tools.Play;

internal static class PlayCommand
{
    private const int ShotHeight = 960;

    private static readonly Option<int?> From = new("--from") { Description = "The level number to start at, from 0." };
    private static readonly Option<RecipeResultType?> Dish = new("--dish")
    {
        Description = "Make every order this dish.",
    };
    private static readonly Option<string[]> Stages = new("--stages")
    {
        Description = "With --dish, cook it by these recipe stages, named as in the recipe tables.",
        AllowMultipleArgumentsPerToken = true,
    };
    private static readonly Option<int> Count = new("--orders")
    {
        Description = "How many orders to play.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<PlayStyle> Style = new("--style");
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the save is. Without it, nothing is saved.",
    };
    private static readonly Option<FileInfo> Settings = new Option<FileInfo>("--settings")
    {
        Description = "Settings to lay over the shipped ones.",
    }.AcceptExistingOnly();
    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "Save a picture of every stage and screen here.",
    };
    private static readonly Option<bool> Memory = new("--memory")
    {
        Description =
            "After every order, tell on the error stream how much memory the game holds. With a display it also draws.",
    };

    public static Command Create()
    {
        var command = new Command("play", "Let the automatic player cook.")
        {
            From,
            Dish,
            Stages,
            Count,
            Style,
            Seed,
            DataDir,
            Settings,
            Shots,
            Memory,
        };
        command.SetAction(parsed =>
        {
            try
            {
                Run(parsed);
                return 0;
            }
            catch (Exception exception) when (exception is InvalidOperationException or InvalidDataException)
            {
                Console.Error.WriteLine(IsTold(exception) ? exception.Message : exception.ToString());
                return 1;
            }
            catch (IOException exception)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    // A bad file, or an error that the game logged, such as a failed save, whose own words say it all.
    private static bool IsTold(Exception exception) =>
        exception is InvalidDataException
        || exception.InnerException is LoggedErrorException
        || exception is LoggedErrorException;

    private static void Run(ParseResult parsed)
    {
        var data = parsed.GetValue(DataDir) is { } dataDir ? new DataFolder(new(dataDir)) : null;
        using var folderLock = data?.Lock();
        var (folder, watchesMemory) = (parsed.GetValue(Shots), parsed.GetValue(Memory));
        using var window =
            folder is not null || (watchesMemory && BenchCommand.HasDisplay) ? GameWindow.Open(ShotHeight) : null;
        using var game = new Pilot(new() { SavePath = data?.SavePath, ShuffleSeed = parsed.GetValue(Seed) });

        SkilletGame.Install(
            new() { Settings = parsed.GetValue(Settings) is { } file ? SkilletGame.ReadSettings(file.FullName) : null }
        );
        if (parsed.GetValue(Dish) is { } dish)
            Orders.Force(dish, parsed.GetValue(Stages) ?? []);
        if (parsed.GetValue(From) is { } level)
        {
            StatisticsManager.Instance.CurrentLevelNumber.Value = level;
            Skillet.Restaurants.Days.DayProgressController.ClearData();
        }
        SkilletGame.OpenScene(skipLoader: true);

        var player = new AutoPlayer(
            game,
            new()
            {
                Style = parsed.GetValue(Style),
                Seed = parsed.GetValue(Seed),
                Shoot =
                    window is null || folder is null
                        ? null
                        : name => window.Capture().Save(Path.Combine(folder!, name + ".png")),
            }
        );
        var memory = watchesMemory ? new MemoryWatch(game, window) : null;
        player.Served += report =>
        {
            Console.WriteLine(report);
            memory?.Report();
        };
        player.PlayOrders(parsed.GetValue(Count));
    }
}
