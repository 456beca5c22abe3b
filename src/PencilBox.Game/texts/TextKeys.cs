namespace PencilBox.Game.Texts;

/// <summary>
/// The keys of every text the player sees, by screen; the texts themselves are in the string tables
/// "content/Resources/Strings/zh.json" and "en.json". A new text gets a key here and an entry in both tables.
/// </summary>
public static class TextKeys
{
    public static class App
    {
        public const string Title = "app.title";
        public const string WindowTitle = "app.windowTitle";

        /// <summary>The title of the message when the game cannot start.</summary>
        public const string CannotStart = "app.cannotStart";
    }

    public static class Dialog
    {
        public const string Confirm = "dialog.confirm";
        public const string Cancel = "dialog.cancel";
        public const string NotEnoughCoins = "dialog.notEnoughCoins";
    }

    public static class Menu
    {
        public const string Start = "menu.start";
        public const string SelectLevel = "menu.selectLevel";
        public const string SelectSubject = "menu.selectSubject";

        /// <summary>{0}: the newest level's id.</summary>
        public const string CurrentLevel = "menu.currentLevel";
        public const string Quit = "menu.quit";
        public const string QuitQuestion = "menu.quitQuestion";
        public const string Editor = "menu.editor";

        public const string Daily = "menu.daily";

        /// <summary>{0}: the days in a row whose daily puzzle was won.</summary>
        public const string DailyStreak = "menu.dailyStreak";
    }

    public static class Levels
    {
        /// <summary>{0}: the chapter's number.</summary>
        public const string Chapter = "levels.chapter";

        /// <summary>The title of the chapter of the player's own levels.</summary>
        public const string MyLevels = "levels.myLevels";

        /// <summary>{0}: the page of the player's own levels, from 2.</summary>
        public const string MyLevelsPage = "levels.myLevelsPage";

        /// <summary>{0}: the unlock's price.</summary>
        public const string UnlockLabel = "levels.unlockLabel";
        public const string UnlockQuestion = "levels.unlockQuestion";
        public const string ChapterClear = "levels.chapterClear";
        public const string ChapterPerfect = "levels.chapterPerfect";
        public const string PickerTitle = "levels.pickerTitle";
        public const string PickerClose = "levels.pickerClose";

        /// <summary>{0}: the fewest steps of any win of the level.</summary>
        public const string BestSteps = "levels.bestSteps";

        /// <summary>{0}: the level's id; {1}: what is wrong with its layout.</summary>
        public const string Refused = "levels.refused";
    }

    public static class Subjects
    {
        public const string Title = "subjects.title";
        public const string Select = "subjects.select";

        /// <summary>Written directly after the price.</summary>
        public const string CostSuffix = "subjects.costSuffix";
        public const string UnlockQuestion = "subjects.unlockQuestion";
    }

    public static class Game
    {
        /// <summary>{0}: the level's id.</summary>
        public const string CurrentLevel = "game.currentLevel";

        /// <summary>{0}: the daily puzzle's month and day, "01-05".</summary>
        public const string DailyLevel = "game.dailyLevel";

        /// <summary>{0}: the steps taken.</summary>
        public const string CurrentSteps = "game.currentSteps";

        /// <summary>{0}: the level's minimum of steps.</summary>
        public const string MinSteps = "game.minSteps";

        /// <summary>{0}: the fewest steps of any win of the level.</summary>
        public const string BestSteps = "game.bestSteps";
        public const string NoBestSteps = "game.noBestSteps";

        /// <summary>{0}: the most steps that still earn {1} hearts; {2}: the steps left until then.</summary>
        public const string BudgetWithin = "game.budgetWithin";

        /// <summary>{0}: the two-heart limit, passed.</summary>
        public const string BudgetPast = "game.budgetPast";
        public const string Undo = "game.undo";
        public const string Redo = "game.redo";
        public const string Hint = "game.hint";
        public const string Reset = "game.reset";
        public const string Tips = "game.tips";
        public const string SelectLevel = "game.selectLevel";
        public const string TipQuestion = "game.tipQuestion";
        public const string TipExplained = "game.tipExplained";

        /// <summary>{0}: the steps a reset would undo.</summary>
        public const string ResetQuestion = "game.resetQuestion";

        /// <summary>{0}: a tip's price; {1}: the coins each new heart pays.</summary>
        public const string TipTooFewCoins = "game.tipTooFewCoins";
        public const string NoWayOut = "game.noWayOut";
    }

    public static class Hint
    {
        public const string Title = "hint.title";
        public const string Distance = "hint.distance";
        public const string Pencil = "hint.pencil";
        public const string Step = "hint.step";
        public const string Close = "hint.close";

        /// <summary>{0}: the steps the best line still needs.</summary>
        public const string DistanceAnswer = "hint.distanceAnswer";
    }

    public static class Stats
    {
        public const string Title = "stats.title";
        public const string LevelsWon = "stats.levelsWon";
        public const string WonInMinimum = "stats.wonInMinimum";
        public const string TotalSteps = "stats.totalSteps";
        public const string DistanceHints = "stats.distanceHints";
        public const string PencilHints = "stats.pencilHints";
        public const string StepHints = "stats.stepHints";
        public const string Tips = "stats.tips";
        public const string PlayTime = "stats.playTime";
        public const string Close = "stats.close";
    }

    public static class Tutorial
    {
        public const string First = "tutorial.first";
        public const string Second = "tutorial.second";
        public const string Third = "tutorial.third";
    }

    public static class Victory
    {
        public const string Title = "victory.title";
        public const string Won = "victory.won";

        /// <summary>{0}: the level's minimum of steps plus five.</summary>
        public const string Within = "victory.within";

        /// <summary>{0}: the level's minimum of steps.</summary>
        public const string Exactly = "victory.exactly";

        /// <summary>The steps of the run follow it directly.</summary>
        public const string StepsCaption = "victory.stepsCaption";

        /// <summary>Before the level's best hearts.</summary>
        public const string Best = "victory.best";
        public const string NewBest = "victory.newBest";

        public const string BestLine = "victory.bestLine";

        /// <summary>Shown while the best line plays.</summary>
        public const string BestLinePlaying = "victory.bestLinePlaying";
    }

    public static class Settings
    {
        public const string Title = "settings.title";
        public const string Volume = "settings.volume";

        /// <summary>{0}: the volume in percent.</summary>
        public const string VolumeValue = "settings.volumeValue";
        public const string Mute = "settings.mute";
        public const string Language = "settings.language";
        public const string ChineseName = "settings.languageName.zh";
        public const string EnglishName = "settings.languageName.en";
        public const string ReducedMotion = "settings.reducedMotion";
        public const string FullScreen = "settings.fullScreen";
        public const string On = "settings.on";
        public const string Off = "settings.off";
        public const string ResetProgress = "settings.resetProgress";
        public const string ResetQuestion = "settings.resetQuestion";

        /// <summary>{0}: the game's version.</summary>
        public const string Version = "settings.version";
        public const string Close = "settings.close";
    }

    public static class Save
    {
        public const string Title = "save.title";
        public const string Failed = "save.failed";

        /// <summary>A reset of all progress that did not reach the disk: nothing of it is kept.</summary>
        public const string ResetFailed = "save.resetFailed";

        /// <summary>A change of the settings that did not reach the disk: it holds for this run.</summary>
        public const string SettingsFailed = "save.settingsFailed";

        /// <summary>{0}: the data folder; {1}: why nothing can be written there.</summary>
        public const string MemoryOnly = "save.memoryOnly";

        /// <summary>{0}: the save file's name.</summary>
        public const string Damaged = "save.damaged";

        /// <summary>{0}: the save file's name; {1}: the name it is kept under.</summary>
        public const string DamagedKept = "save.damagedKept";

        /// <summary>{0}: the data folder.</summary>
        public const string InUse = "save.inUse";
    }

    public static class Help
    {
        public const string Title = "help.title";
        public const string Goal = "help.goal";
        public const string Swipe = "help.swipe";
        public const string KeysTitle = "help.keysTitle";
        public const string Keys = "help.keys";
        public const string Close = "help.close";
    }

    public static class Editor
    {
        public const string Title = "editor.title";
        public const string Proving = "editor.proving";

        /// <summary>{0}: the proven minimum of moves; {1}: the most moves for two hearts.</summary>
        public const string Solvable = "editor.solvable";
        public const string Unsolvable = "editor.unsolvable";
        public const string AlreadyWon = "editor.alreadyWon";
        public const string Overlaps = "editor.overlaps";
        public const string LeavesBoard = "editor.leavesBoard";
        public const string TooMany = "editor.tooMany";
        public const string KeyStays = "editor.keyStays";
        public const string NothingToUndo = "editor.nothingToUndo";
        public const string NothingToRedo = "editor.nothingToRedo";
        public const string Undo = "editor.undo";
        public const string Redo = "editor.redo";
        public const string Save = "editor.save";
        public const string Copy = "editor.copy";
        public const string Paste = "editor.paste";
        public const string Delete = "editor.delete";
        public const string Prev = "editor.prev";
        public const string Next = "editor.next";

        /// <summary>{0}: the saved level's number in its chapter.</summary>
        public const string Saved = "editor.saved";

        /// <summary>{0}: the most levels the chapter holds.</summary>
        public const string Full = "editor.full";

        /// <summary>{0}: the share code.</summary>
        public const string Copied = "editor.copied";
        public const string Pasted = "editor.pasted";

        /// <summary>{0}: what is wrong with the code.</summary>
        public const string BadCode = "editor.badCode";
        public const string MissingKind = "editor.missingKind";
        public const string NotALevel = "editor.notALevel";

        /// <summary>{0}: the shown saved level's number; {1}: how many there are.</summary>
        public const string SavedLabel = "editor.savedLabel";

        /// <summary>{0}: how many levels are saved.</summary>
        public const string SavedNone = "editor.savedNone";

        /// <summary>{0}: the deleted level's number.</summary>
        public const string Deleted = "editor.deleted";
        public const string NothingToDelete = "editor.nothingToDelete";
        public const string NoneSaved = "editor.noneSaved";
    }
}
