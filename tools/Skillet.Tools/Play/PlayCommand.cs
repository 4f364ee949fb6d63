/*
 * Defines the play command, in which an automatic player cooks a number of orders and a report of
 * each goes to standard output. Create declares the options and the action. The action opens a
 * Started, which holds the folder lock, the window and the game; Played runs the orders through
 * Run and turns the outcome into an exit code; then the Started is disposed, which can fail in its
 * own right and change that code. Failures that IsReported accepts are told on the error stream,
 * and others pass through.
 */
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
    /// <summary>
    /// Seeds both the game's shuffling and the automatic player.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the save is. Without it, nothing is saved.",
    };
    private static readonly Option<FileInfo> Settings = new("--settings")
    {
        Description = "Settings to lay over the shipped ones.",
    };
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
        From.Validators.Add(result =>
        {
            // A missing value is null, which matches neither bound and so passes; 0 and the last
            // level are both allowed.
            if (result.GetValueOrDefault<int?>() is < 0 or > StatisticsManager.LastLevelNumber)
                result.AddError($"--from is an order from 0 to {StatisticsManager.LastLevelNumber}.");
        });
        DataDir.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data-dir needs the name of a folder.");
        });
        command.SetAction(parsed =>
        {
            // Declared first, so it outlives the run and the disposal of the game.
            using var signals = new QuitSignals();
            // Not a using declaration, because a failure in Dispose has to be caught below and
            // turned into an exit code.
            Started started;
            try
            {
                started = Started.Open(parsed);
            }
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // Open has already released whatever it had taken, so there is nothing to dispose
                // here.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
            var (code, told) = Played(parsed, started, signals);
            try
            {
                // The game saves what is pending as it ends, and a save that fails then is told as any other.
                started.Dispose();
            }
            catch (Exception exception) when (IsReported(exception))
            {
                var message = Told(exception);
                // A save that failed during the run may fail again in the same words on disposal;
                // it is then told only once. When the run told nothing, told is null and the
                // message is written.
                if (told?.EndsWith(message) != true)
                    Console.Error.WriteLine(message);
                // A clean run becomes a failure, while a code that is already non-zero, such as
                // that of a signal, is kept.
                return code == 0 ? 1 : code;
            }
            return code;
        });
        return command;
    }

    /// <returns>The exit code, and what was told on the error stream, if anything.</returns>
    private static (int Code, string? Told) Played(ParseResult parsed, Started started, QuitSignals signals)
    {
        try
        {
            // Stopped between two frames, the game saves what is pending as it is disposed.
            started.Game.Stepped += () =>
            {
                if (signals.IsReceived)
                    throw new OperationCanceledException();
            };
            Run(parsed, started);
            return (0, null);
        }
        catch (OperationCanceledException) when (signals.IsReceived)
        {
            // The filter ties this to a signal: a cancellation from any other cause is not caught
            // here or below.
            return (signals.ExitCode, null);
        }
        catch (Exception exception) when (IsReported(exception))
        {
            var message = Told(exception);
            Console.Error.WriteLine(message);
            return (1, message);
        }
    }

    /// <summary>
    /// The message alone where it explains itself, otherwise the whole exception with its stack
    /// trace.
    /// </summary>
    private static string Told(Exception exception) => IsTold(exception) ? exception.Message : exception.ToString();

    // What a run tells before it ends with 1; any other fault ends it as it would end the game.
    private static bool IsReported(Exception exception) =>
        exception is InvalidOperationException or InvalidDataException or IOException or UnauthorizedAccessException;

    // A bad file, or an error that the game logged, such as a failed save, whose own words say it all.
    private static bool IsTold(Exception exception) =>
        exception is InvalidDataException
        || exception.InnerException is LoggedErrorException
        || exception is LoggedErrorException;

    private static void Run(ParseResult parsed, Started started)
    {
        var (game, window, folder) = (started.Game, started.Window, parsed.GetValue(Shots));
        SkilletGame.OpenScene(skipLoader: true);

        // Pictures need both a window and a folder. With --memory alone there may be a window but
        // no folder, and then Shoot stays null.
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
        // Created before play begins, because it counts frames from the game's Stepped event.
        var memory = parsed.GetValue(Memory) ? new MemoryWatch(game, window) : null;
        // Subscribed before PlayOrders, so the first order is reported too. The report goes to
        // standard output and the memory figures to the error stream, which keeps the two apart.
        player.Served += report =>
        {
            Console.WriteLine(report);
            memory?.Report();
        };
        player.PlayOrders(parsed.GetValue(Count));
    }

    /// <summary>What a run holds, from its start, which is told in one line when it fails, to its end.</summary>
    private sealed class Started : IDisposable
    {
        private readonly FolderLock? folderLock;

        private Started(FolderLock? folderLock, GameWindow? window, Pilot game) =>
            (this.folderLock, Window, Game) = (folderLock, window, game);

        public GameWindow? Window { get; }
        public Pilot Game { get; }

        /// <summary>
        /// Takes the lock, the window and the game in that order, and either returns them all in a
        /// Started or releases what it took and throws.
        /// </summary>
        public static Started Open(ParseResult parsed)
        {
            // Read before anything is taken, so a bad settings file needs no clean-up.
            var settings = parsed.GetValue(Settings) is { } file ? SkilletGame.ReadSettings(file.FullName) : null;
            var data = parsed.GetValue(DataDir) is { } dataDir ? new DataFolder(new(dataDir)) : null;
            // Declared outside the try so that the catch can see which of them exist.
            var (folderLock, window, game) = ((FolderLock?)null, (GameWindow?)null, (Pilot?)null);
            try
            {
                folderLock = data?.Lock();
                if (parsed.GetValue(Shots) is { } shots)
                    Directory.CreateDirectory(shots);
                // --shots always needs a window, while --memory opens one only if there is a
                // display and otherwise runs without it.
                if (parsed.GetValue(Shots) is not null || (parsed.GetValue(Memory) && BenchCommand.HasDisplay))
                    window = GameWindow.Open(ShotHeight);
                // Without a data folder both the save path and the hook before saving are null.
                game = new Pilot(
                    new()
                    {
                        SavePath = data?.SavePath,
                        ShuffleSeed = parsed.GetValue(Seed),
                        BeforeSave = folderLock is null ? null : folderLock.BeforeSave,
                    }
                );
                SkilletGame.Install(new() { Settings = settings });
                if (parsed.GetValue(Dish) is { } dish)
                    Orders.Force(dish, parsed.GetValue(Stages) ?? []);
                // The pattern tests whether the option was given, not its value, so --from 0 also
                // sets the level and clears the day's progress.
                if (parsed.GetValue(From) is { } level)
                {
                    StatisticsManager.Instance.CurrentLevelNumber.Value = level;
                    Skillet.Restaurants.Days.DayProgressController.ClearData();
                }
                return new(folderLock, window, game);
            }
            catch
            {
                // Released in the reverse of the order taken, skipping what was not reached, and
                // the failure is passed on unchanged.
                game?.Dispose();
                window?.Dispose();
                folderLock?.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            // The game goes first because it may still save, which must happen while the folder is
            // locked. The finally releases the window and the lock even when that save fails.
            try
            {
                Game.Dispose();
            }
            finally
            {
                Window?.Dispose();
                folderLock?.Dispose();
            }
        }
    }
}
