namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbLevels
{
    /// <summary>What the round popup shows once the round is over. A tap on it goes on.</summary>
    public abstract class PanelResult : VXComponent
    {
        protected Node mainContainer = new();
        protected VXButton? tapContainer;
        protected PopupTreasureClimbLevels? popup;

        /// <summary>The home queue's signal, which this panel passes on to the popup that follows.</summary>
        public PendingActionEndHandler? endHandler;

        /// <summary>It has closed the popup to lead on; the signal goes with it.</summary>
        public bool IsHandingOn { get; private set; }

        protected static TreasureClimbData Climb => TreasureClimbData.Current;

        public virtual void Init(PopupTreasureClimbLevels popup, PendingActionEndHandler? endHandler)
        {
            (this.popup, this.endHandler, IsHandingOn) = (popup, endHandler, false);
        }

        public void Show()
        {
            Active = mainContainer.Active = true;
            if (tapContainer != null) tapContainer.Active = tapContainer.Interactable = true;
            mainContainer.PopIn();
            PostShow();
        }

        public void Hide()
        {
            Active = mainContainer.Active = false;
            if (tapContainer != null) tapContainer.Active = false;
        }

        public virtual void PostShow()
        {
        }

        public virtual void Continue() => popup?.Close();

        public virtual void CleanUp()
        {
        }

        /// <summary>Closes the popup and opens the start popup after it, with the queue's signal.</summary>
        protected void CloseAndHandOn()
        {
            IsHandingOn = true;
            popup?.Close();
        }

        protected void OpenStart()
        {
            var start = PopupTreasureClimbStart.Show();
            if (endHandler != null) start.endHandler = endHandler;
        }
    }
}
