/*
 * Builds the modal list of things that a villager can use from the stash, with a button that leads
 * to the crafting menu. Errand is the row template, and UseCraftingResourceScreen receives it with
 * the column that holds the rows.
 */
using Content.Skin;
using Engine.UI;
using Screens.Crafting;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

/// <summary>What a villager who is dropped on the crafting hut can be sent off with.</summary>
internal static class ErrandLayout
{
    /// <summary>
    /// The list and the notice for an empty one share the same well, with the notice laid over the
    /// list; the screen holds both.
    /// </summary>
    public static SceneObject Build() => Window("Crafting_Errand_Title", 620,
            Text("Crafting_Errand_Prompt").FillWidth(),
            Well(
                Scroll(Column().Gap(8).Out(out SceneObject rows)),
                Column(Icon("features/bundle", 84), Caption("Crafting_Errand_None", 20).FillWidth()).Cover(30)
                    .Out(out SceneObject none))
                .Height(290).FillWidth(),
            Button("Crafting_Errand_Craft", icon: "skill-gathering")
                .OnClick<UseCraftingResourceScreen>(screen => screen.OpenCraftingMenu()),
            CloseButton())
        .AsModal(new UseCraftingResourceScreen
        {
            UseResourceItemTemplate = new("Errand", Errand),
            ItemsHolder = rows,
            NoItemsToUse = none,
            SingleInstance = true,
        });

    /// <summary>
    /// A tap on the row calls SendToPeep on the row's own UseCraftingResourceItem, which also holds
    /// the labels to fill.
    /// </summary>
    private static SceneObject Errand() => ListRow(
            Icon(size: 58).Out(out Image icon),
            Heading().OneLine().Align(Anchor.Left).FillWidth().Out(out Label name),
            Caption("Crafting_Errand_InStash"),
            Heading().OneLine().Out(out Label quantity),
            Icon("arrow-right", 34))
        .Clickable().OnClick<UseCraftingResourceItem>(row => row.SendToPeep())
        .With(new UseCraftingResourceItem { IconImage = icon, ItemNameLabel = name, ItemQuantityLabel = quantity });
}
