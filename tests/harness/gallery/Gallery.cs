using System.Reflection;

namespace Mirovale.Harness;

/// <summary>
/// Every screen and dialog, and the way to get there. Each public method that takes a game is one view: it is given a
/// game that has not started yet, and leaves it showing the view. The render tool and the layout test both walk them.
/// </summary>
public static partial class Gallery
{
    private static readonly Dictionary<string, Action<TestGame>> VIEWS = typeof(Gallery)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.GetParameters() is [{ ParameterType.Name: nameof(TestGame) }])
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<TestGame>>());

    public static IEnumerable<string> Names => VIEWS.Keys.Order(StringComparer.Ordinal);

    public static void Show(string name, TestGame game)
    {
        VIEWS[name](game);
        game.Send(new PointerLeft());
    }
}
