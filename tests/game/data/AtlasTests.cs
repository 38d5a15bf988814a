/*
 * Checks looking up sprites by atlas or sheet name and sprite name, through ABSystem.ui and
 * ResManager. Each test registers a template under a resource path and then asks for its sprites
 * by name, so a lookup made before that step is expected to fail.
 */
namespace Tilewright.Tests;

public sealed class AtlasTests : EngineTest
{
    [IsolatedFact]
    public void An_atlas_is_loaded_on_demand_and_the_first_sprite_of_a_name_counts()
    {
        Boot();
        Stage.Add(new SceneObject("Assets")).Add<ABSystem>();
        var (first, ui) = (Named("gem"), ABSystem.ui);
        // The null entry has to be skipped, and of the two sprites named gem the first has to win.
        var atlas = new AbAtlas { spriteSheet = [null, first, Named("gem")] };
        Resources.RegisterTemplate("UI/Atlas/Items", () => new SceneObject("Items").Add(atlas).Object);
        // A plain lookup does not load the atlas; the SetAtlasSprite call below does.
        Assert.Null(ui.GetAtlasSprite("Items", "gem"));

        var image = new SceneObject("Icon").Add(new Image());
        ui.SetAtlasSprite(image, "Items", "gem");

        Assert.Equal([first, first], [image.Sprite, ui.GetAtlasSprite("Items/gem")]);
        Assert.All(["Items/coin", "Missing/gem", "Items"], name => Assert.Null(ui.GetAtlasSprite(name)));
        Assert.Equal((1500, 2000), (atlas.GetUV("gem")!.x, atlas.GetUV("gem")!.height));
    }

    [IsolatedFact]
    public void A_sheet_is_found_in_any_letter_case_and_its_sprites_with_their_suffix()
    {
        Boot();
        var gem = Named("gem.png");
        // This miss must not be remembered, because the same question is answered once the sheet
        // is registered.
        Assert.Null(ResManager.LoadSprit("Game", "gem"));
        Resources.RegisterTemplate(
            "Phone/UI/atl_game", () => new SceneObject("Sheet").Add(new SpriteData { sprites = [gem] }).Object);

        Assert.Same(gem, ResManager.LoadSprit("Game", "gem"));
        Assert.Null(LoadSpriteHelper.LoadSprite("game", "gem"));
    }

    private static Sprite Named(string name) => new(name, new Vector2(3, 2), _ => { });
}
