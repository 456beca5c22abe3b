/*
 * Fills the subject screen when the mediator is registered, then keeps its tiles in step with the
 * game's state. OnRegister builds a tile for each subject through CreateSubject and wires its two
 * buttons. A click changes no tile itself: it sends a command notification or opens the purchase
 * question. The tiles and the background change when the subject proxy's notifications arrive in
 * HandleNotification, which finds the tile concerned by its id. OnRemove undoes the registration
 * of the two helper mediators.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The subject selection: one tile per subject in catalogue order, buying with a confirmation, choosing an owned
/// subject, and the background of the current subject, which follows a choice at once.
/// </summary>
public sealed class SubjectsMediator : Mediator
{
    public const string NAME = RootMediatorNames.SubjectsMediator;
    public const string OnReturnButtonClicked = "OnReturnButtonClicked";
    /// <summary>
    /// Names the tile objects in the scene; GetSubject compares the component's id instead, so
    /// lookup does not depend on this prefix.
    /// </summary>
    public const string TilePrefix = "subject_";

    public readonly SubjectManager subjectManager;

    public SubjectsMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        subjectManager = canvas.GetComponent<SubjectManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(SubjectManager)}", nameof(canvas));
    }

    /// <summary>
    /// Resolved anew at each use through the owner's scene, so it throws once the manager belongs
    /// to none.
    /// </summary>
    private ResourceLibrary Resources => subjectManager.Owner.Scene?.Resources
        ?? throw new InvalidOperationException($"{NAME}: \"{subjectManager.Owner.Name}\" is in no scene");

    private SubjectsGroup Subjects => Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects;

    public override IReadOnlyList<string> ListInterests() => [SubjectProxy.CURRENTSUBJECTCHANGED, SubjectProxy.SUBJECTUNLOCKED];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Body)
        {
            // The body's type and the notification's name must both match; any other pairing falls
            // through without effect.
            case SubjectChangedInfo change when notification.Name == SubjectProxy.CURRENTSUBJECTCHANGED:
                GetSubject(change.Current.id)?.SetCurrentSelected(true);
                // Origin may be null, and then there is no earlier marker to take away.
                if (change.Origin != null)
                {
                    GetSubject(change.Origin.id)?.SetCurrentSelected(false);
                }

                // Show leaves the image untouched when the picture is missing, so the previous
                // subject's background would stay.
                SubjectArt.Show(subjectManager.background, Resources, SubjectArt.Background(change.Current));
                break;
            case Subject subject when notification.Name == SubjectProxy.SUBJECTUNLOCKED:
                GetSubject(subject.id)?.Unlock();
                break;
        }
    }

    public override void OnRegister()
    {
        Log.Info("SubjectsMediator is register");
        Facade.RegisterMediator(new GameResMediator(subjectManager.gameRes.Owner));
        Facade.RegisterMediator(new ErrorMessageMediator(subjectManager.Owner));
        // The clear command goes out before the block runs, because that block fades out and
        // switches to the menu scene.
        subjectManager.closeButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearSubjectCommand.NAME);
            subjectManager.RunBlock(OnReturnButtonClicked);
        });

        var group = Subjects;
        foreach (var subject in group.subjects)
        {
            var tile = CreateSubject(subject, group);
            tile.selectButton!.OnClick.AddListener(() => SendNotification(ChangeSubjectCommand.NAME, tile.id));
            tile.unlockButton!.OnClick.AddListener(() => OnUnlockButtonClicked(subject));
        }

        // Throws when the current id is not in the catalogue, so registration fails here, after
        // the tiles are built.
        SubjectArt.Show(subjectManager.background, Resources, SubjectArt.Background(SubjectArt.Current(group)));
    }

    public override void OnRemove()
    {
        Facade.RemoveMediator(GameResMediator.NAME);
        Facade.RemoveMediator(ErrorMessageMediator.NAME);
    }

    public SubjectComponent CreateSubject(Subject subject, SubjectsGroup group)
    {
        var obj = Resources.Instantiate(SubjectTileTemplate.Name, subjectManager.subjectRoot);
        obj.Name = TilePrefix + subject.id;
        var tile = obj.GetComponent<SubjectComponent>()!;
        tile.id = subject.id;
        var isCurrent = subject.id == group.currentSubjectID;
        if (isCurrent)
        {
            Log.Info("current group.CurrentSubjectID =" + group.currentSubjectID + " subject.id " + subject.id);
        }

        // The tile's Awake hides the marker, so this must come after it or the current subject
        // would lose its mark.
        tile.SetCurrentSelected(isCurrent);
        // The template builds every tile locked; an owned one has its mask and unlock button
        // hidden, which uncovers the select button beneath.
        if (subject.isUnlocked)
        {
            tile.Unlock();
        }

        // The template's background is transparent and Show turns it white along with the sprite,
        // so a tile without a picture stays see-through.
        SubjectArt.Show(tile.background!, Resources, SubjectArt.Tile(subject));
        tile.SetCost(subject.Cost, Strings.Get(TextKeys.Subjects.CostSuffix));
        return tile;
    }

    /// <summary>The tile of subject <paramref name="id"/>, or none.</summary>
    public SubjectComponent? GetSubject(string id) =>
        subjectManager.subjectRoot.Children
            .Select(c => c.GetComponent<SubjectComponent>())
            .FirstOrDefault(tile => tile != null && tile.id == id);

    /// <summary>
    /// Charges nothing itself: the price and the coins held at this click go to the question, and
    /// the unlock command is sent from its callback.
    /// </summary>
    public void OnUnlockButtonClicked(Subject subject)
    {
        var amount = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount;
        AlertComponent.Open(AlertWindowTemplate.AlertWindow, subjectManager.Owner, Strings.Get(TextKeys.Subjects.UnlockQuestion), subject.Cost, amount,
            () => SendNotification(UnlockSubjectCommand.NAME, subject.id));
    }
}
