/*
 * Builds the map table's overlay: a window with a card for each destination, and a question laid
 * over it that asks whether to set out. AddTo makes the question before the cards, because the
 * MapSelectionView that comes with it is the hub of the screen. The close button calls that view,
 * and the entry on each card keeps it as its master. The builders only lay out and connect; the
 * entries and the view receive the scene ids, labels, buttons and fade groups that they work with.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The map table's screen, where a raid is chosen from a row of cards.</summary>
internal static class MapTableScreen
{
    private const float CardWidth = 440;
    private const float PictureHeight = 360;

    public static void AddTo(LevelParts level)
    {
        var root = level.Views.Overlay("MapTable");
        var screen = root.Overlay("Screen");
        screen.Scrim();
        // Counts one padding more than there are cards. Three cards, for example, take 3 × 440 and
        // four paddings: two between the cards and one at each side.
        var width = Destination.All.Count * (CardWidth + Theme.Padding) + Theme.Padding;
        var window = screen.Window("UI_MapTable", width, Icons.Map);
        var cards = window.Body.Row(Theme.Padding, tall: true);

        // The question goes into the screen after the window, so that it lies over it. The view
        // itself sits on the root, outside the two groups that it fades.
        var view = root.Add(AddQuestion(screen));
        window.CloseButton.OnClick(view.TryQuit);
        foreach (var destination in Destination.All)
            AddCard(cards, destination, view);
    }

    private static MapSelectionView AddQuestion(Entity screen)
    {
        var question = screen.Overlay("Question");
        question.Scrim();
        var panel = question.Panel(Theme.Padding).Width(720).Pad(40);
        // Starts out clear and covers the panel, so it is seen only while the ColorPunch below
        // runs it from 60% accent to nothing within half a second.
        var flash = panel.Swatch(Color.Clear, Theme.PanelRadius).Named("Flash").Stretch();
        panel.Heading("UI_MapTable_SetOutFor").Tinted(Theme.Accent).Centered();
        var name = panel.Banner().Centered();
        panel.Paragraph("UI_MapTable_Warning").Centered();

        // Each button has a place of its own, so that neither moves when the other is hidden.
        var answers = panel.Row(Theme.WideGap);
        // Each call makes a new place in the row, and initializers run in the order they are
        // written, so the cancel button gets the first place and the confirm button the second.
        Entity Place() => answers.Area().Height(Theme.ControlHeight).Share().AsColumn();

        return new MapSelectionView
        {
            mainFadeGroup = screen.Fading(),
            confirmIndicatorFadeGroup = question.Fading(),
            destinationDisplayNameText = name,
            btnCancel = Place().Button("UI_MapTable_NotYet"),
            btnConfirm = Place().PrimaryButton("UI_MapTable_SetOut", Icons.Forward),
            confirmColorPunch = flash.Entity.Add(
                new ColorPunch
                {
                    graphic = flash,
                    duration = 0.5f,
                    gradient = Gradient.Between(Theme.Accent.WithAlpha(0.6f), Theme.Accent.WithAlpha(0)),
                }
            ),
        };
    }

    private static void AddCard(Entity cards, Destination destination, MapSelectionView view)
    {
        // The scene id is also the stem of the card's text keys: a destination needs
        // Destination_{id} and the same with _Loot and _Threat, and with _Locked if it has a lock.
        var id = destination.SceneId;
        var card = cards.Column(12).Named(id).Width(CardWidth).Pad(Theme.WideGap);
        card.AsButton(ButtonLook.Card);

        var sky = card.Swatch(destination.Sky, Theme.SmallRadius).Height(PictureHeight);
        sky.BottomTint = new Color(0.42f, 0.42f, 0.5f);
        sky.Picture(destination.Picture).Stretch(Theme.Gap);

        var header = card.Row(4);
        // Left without a text here; the entry at the end of the method receives the label as its
        // displayNameText.
        var name = header.Title().Grow();
        // The row has MostDanger skulls whatever the destination, and the danger only decides
        // their colour: at a danger of 2 the first two are tinted as bad and the rest fade into
        // the well's colour.
        for (var skull = 1; skull <= Destination.MostDanger; skull++)
            header.Icon(Icons.Skull, 28).Tinted(skull <= destination.Danger ? Theme.Bad : Theme.Well);
        card.Paragraph($"Destination_{id}").MinHeight(104).Grow();
        card.Divider();
        AddNote(card, Icons.Crate, $"Destination_{id}_Loot");
        AddNote(card, Icons.Warning, $"Destination_{id}_Threat");

        // Made for open destinations too, since the entry is handed an indicator either way. It
        // covers the picture alone, so the name, danger and notes of a locked card stay readable.
        var locked = sky.Overlay("Locked").Backed(Theme.Well.WithAlpha(0.74f), Theme.SmallRadius);
        if (destination.Lock is not null)
        {
            var reason = locked.Column(Theme.WideGap).Width(CardWidth - 80).Centered();
            reason.Icon(Icons.Lock, 64);
            reason.Paragraph($"Destination_{id}_Locked").Width(CardWidth - 80).Bold().Tinted(Theme.Text).Centered();
        }

        // Lock is a factory: calling it makes a condition for this card, which is added to the
        // card and handed to the entry as its only one. Without a lock the conditions are null,
        // not an empty array.
        card.Add(
            new MapSelectionEntry
            {
                master = view,
                sceneID = id,
                displayNameText = name,
                lockedIndicator = locked,
                conditions = destination.Lock is null ? null : [card.Add(destination.Lock())],
            }
        );
    }

    private static void AddNote(Entity card, Sprite icon, string key)
    {
        var row = card.Row(12);
        row.Icon(icon, 24).Tinted(Theme.Accent);
        row.Text(key).Grow();
    }
}
