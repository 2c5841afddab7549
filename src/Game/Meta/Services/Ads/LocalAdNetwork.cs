/*
 * Imitates an ad network by sending the reports itself: Load makes an ad ready at once, and a
 * shown interstitial or exit ad closes immediately and must be loaded again before the next Show.
 */
namespace Tumbletrack.Game;

/// <summary>Advertising without a network: a video is a short panel, and the other kinds report as usual but show nothing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public IAd Create(AdKind kind, int placement, Action<AdReport> report) => new LocalAd(kind, report);

    private sealed class LocalAd(AdKind kind, Action<AdReport> report) : IAd
    {
        public bool IsReady { get; private set; }

        public void Load()
        {
            IsReady = true;
            report(new AdReport(AdEvent.Loaded));
        }

        public void Show()
        {
            if (!IsReady) return;

            report(new AdReport(AdEvent.Shown));
            if (kind == AdKind.Video) PlayVideo();
            else if (kind != AdKind.Banner) Hide();
        }

        public void Hide()
        {
            if (kind == AdKind.Banner) return;

            IsReady = false;
            report(new AdReport(AdEvent.Closed));
        }

        public void Dispose() => IsReady = false;

        private void PlayVideo()
        {
            // Without a panel the ad stays ready, so a later Show can try again.
            if (ServicePanel.Open<VideoPanel>(VideoPanel.TemplatePath) is not { } panel)
            {
                report(new AdReport(AdEvent.Failed));
                return;
            }

            IsReady = false;
            panel.Begin(watched =>
            {
                // Reloads before reporting Closed, so a callback that asks isVideoAdPlayable gets
                // true; an unwatched video also ends in Closed, with Watched false.
                Load();
                report(new AdReport(AdEvent.Closed, Watched: watched));
            });
        }
    }
}
