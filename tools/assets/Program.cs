/*
 * Picks a command by the shape of the argument list: build passes the recipes one after another to
 * BundleBuilder, and sheet hands one recipe to ContactSheet. The exit code is 0 after either, and
 * 2 after the usage text.
 */
using Mirovale.Assets;

BundleRecipe[] recipes =
[
    new FontBundle(),
    new SoundBundle(),
    new UiBundle(),
    new WeaponBundle(),
    DesignBundle.Cases,
    new StickerBundle(),
    DesignBundle.Pins,
];

// Only ever drawn on contact sheets.
BundleRecipe[] previews = [new ShapePreview(), new FinishPreview()];

switch (args)
{
    case ["build", var root]:
        foreach (var recipe in recipes)
            BundleBuilder.BuildIfStale(recipe, new Repository(root));
        return 0;

    case ["sheet", var root, var bundle, var pattern, var output]:
        // Single throws unless exactly one recipe has that name, so names must be unique across
        // both arrays.
        var chosen = recipes.Concat(previews).Single(recipe => recipe.Name == bundle);
        ContactSheet.Write(chosen, new Repository(root), pattern, output);
        return 0;

    default:
        Console.Error.WriteLine("""
            usage: build ROOT                        build the bundles whose sources changed
                   sheet ROOT BUNDLE REGEX OUT.png   draw the matching pictures of a bundle side by side
            """);
        return 2;
}
