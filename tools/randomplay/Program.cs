/*
 * Plays a run of consecutive seeds on several threads and sums up the results. The workers share a
 * queue of seeds and a bag of finished games, and the totals are computed only after all workers
 * have ended. Play handles one seed and leaves evidence on disk when its game has a fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Mirovale.Harness;

var first = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var count = new Option<int>("--games") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
var frames = new Option<int>("--frames") { Description = "The length of each game.", DefaultValueFactory = _ => 10_000 };
var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

var command = new RootCommand("Plays the game at random, and reports what broke.") { first, count, frames, threads };
command.SetAction(given =>
{
    var watch = Stopwatch.StartNew();
    // Seed 5 with 3 games queues 5, 6 and 7. The concurrent queue hands each seed to one worker.
    var seeds = new ConcurrentQueue<int>(Enumerable.Range(given.GetValue(first), given.GetValue(count)));
    var games = new ConcurrentBag<PlayRecord>();
    // Threads of their own, since a game blocks while it waits for its server, which runs on the pool.
    Task.WaitAll(Enumerable.Range(0, given.GetValue(threads)).Select(_ => Task.Factory.StartNew(() =>
    {
        // A worker takes its next seed only when its last game is over, so long games do not hold
        // up the others, and it ends once the queue is empty.
        while (seeds.TryDequeue(out var seed))
            games.Add(Play(seed, given.GetValue(frames)));
    }, TaskCreationOptions.LongRunning)));

    // Places that no game reached stay in the list with a count of 0, and the ascending sort below
    // prints them first.
    var reach = Places.All.Select(place => (place.Name, Games: games.Count(game => game.Reached.Contains(place)))).ToList();
    var faults = games.Count(game => game.Fault != null);
    Console.WriteLine("Games that reached each place: "
        + string.Join(", ", reach.OrderBy(place => place.Games).Select(place => $"{place.Name} {place.Games}")));
    Console.WriteLine($"{games.Count} games, {games.Sum(game => game.Frames)} frames, "
        + $"{games.Sum(game => game.Actions.Count)} actions, {games.Sum(game => game.Restarts)} restarts, "
        + $"{reach.Count(place => place.Games > 0)} of {reach.Count} places, {watch.Elapsed.TotalSeconds:0} s, {faults} faults");
    // One faulty game is enough for a failing exit code.
    return faults == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

static PlayRecord Play(int seed, int frames)
{
    // The seed names the evidence, so parallel games do not overwrite each other's files, while a
    // later run of the same seed does.
    var evidence = Path.Combine(Directory.CreateDirectory("artifacts/faults").FullName, $"{seed}");
    // The screenshot is taken in the callback, where the broken game is at hand; the returned
    // record supplies the action log.
    var game = RandomPlayer.Play(seed, frames, onFault: broken => broken.Screenshot(evidence + ".png"));
    Console.WriteLine($"{seed}: {game.Frames} frames, {game.Actions.Count} actions, {game.Restarts} restarts");
    if (game.Fault != null)
    {
        File.WriteAllLines(evidence + ".txt", game.Actions);
        Console.WriteLine($"{game.Fault}\nThe screen and all actions: {evidence}.png and .txt\n");
    }

    return game;
}
