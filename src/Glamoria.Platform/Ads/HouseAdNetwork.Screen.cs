namespace Glamoria.Platform.Ads;

/// <summary>What the house network has on screen, and the cards' timing.</summary>
public sealed partial class HouseAdNetwork
{
    /// <summary>The banner on screen: the latest one created, once it has loaded; null otherwise.</summary>
    public ShownBanner? Banner
    {
        get
        {
            lock (_gate)
            {
                return _banner is { IsLoaded: true } banner ? new ShownBanner(banner.UnitId, banner.Size, banner.Position) : null;
            }
        }
    }

    /// <summary>The card that is up, as of the network's clock; null when none is.</summary>
    public AdCard? Card
    {
        get
        {
            lock (_gate)
            {
                if (_card is not { } card)
                {
                    return null;
                }

                var elapsed = Math.Max(0, _worker.Now - card.OpenedAt);
                var countdown = elapsed + Epsilon >= _closeAfterSeconds ? 0 : _closeAfterSeconds - elapsed;
                var video = card.Ad is HouseRewardedVideo;
                var progress = video && _videoSeconds > 0 ? Math.Min(1, elapsed / _videoSeconds) : 1;
                return new AdCard(card.Ad.Kind, card.UnitId, elapsed, countdown, progress, video ? _videoSeconds : 0);
            }
        }
    }

    /// <summary>
    /// The card's close button. Refused (false) when no card is up or its countdown has not ended. A video
    /// closed before it has played to its end pays nothing. Closed is raised on the network's thread.
    /// </summary>
    public bool CloseCard()
    {
        lock (_gate)
        {
            if (_card is not { } card)
            {
                return false;
            }

            var elapsed = _worker.Now - card.OpenedAt;
            if (elapsed + Epsilon < _closeAfterSeconds)
            {
                return false;
            }

            // On the wall clock the video's end may be due but not yet run: then it pays here.
            var video = card.Ad as HouseRewardedVideo;
            var rewarded = video is not null && elapsed + Epsilon >= _videoSeconds;
            card.Finish?.Cancel();
            End(card, rewarded);
            _worker.Schedule(0, () =>
            {
                if (rewarded)
                {
                    video!.RaiseRewarded(_rewardType, _rewardAmount);
                }

                card.Ad.RaiseClosed();
            });
            return true;
        }
    }

    internal bool Show(HouseFullScreenAd ad)
    {
        lock (_gate)
        {
            var now = _worker.Now;
            var unitId = ad is HouseInterstitial interstitial ? interstitial.UnitId : ad.LoadedUnitId;
            var refusedBecause = _card is not null ? "another card is on screen" : !ad.IsLoaded ? "not loaded" : null;
            var number = AdLog.AddShow(ad.Kind, unitId, now, refusedBecause);
            if (refusedBecause is not null)
            {
                return false;
            }

            ad.SetLoaded(false);
            var card = new ActiveCard(ad, number, unitId, now);
            _card = card;
            _worker.Schedule(0, ad.RaiseOpened);
            if (ad is HouseRewardedVideo video)
            {
                card.Finish = _worker.Schedule(_videoSeconds, () => FinishVideo(card, video));
            }

            return true;
        }
    }

    private void FinishVideo(ActiveCard card, HouseRewardedVideo video)
    {
        lock (_gate)
        {
            if (_card != card)
            {
                return;
            }

            End(card, rewarded: true);
        }

        video.RaiseRewarded(_rewardType, _rewardAmount);
        video.RaiseClosed();
    }

    /// <summary>Takes the card down; after the video, the loads asked for while it played begin.</summary>
    private void End(ActiveCard card, bool rewarded)
    {
        _card = null;
        AdLog.Close(card.ShowNumber, _worker.Now, rewarded);
        if (card.Ad == _video)
        {
            foreach (var load in _loadsAfterVideo)
            {
                Begin(load);
            }

            _loadsAfterVideo.Clear();
        }
    }

    private sealed class ActiveCard(HouseFullScreenAd ad, int showNumber, string unitId, double openedAt)
    {
        public HouseFullScreenAd Ad { get; } = ad;

        public int ShowNumber { get; } = showNumber;

        public string UnitId { get; } = unitId;

        public double OpenedAt { get; } = openedAt;

        /// <summary>The video's end, cancelled when the player closes it first.</summary>
        public ScheduledWork? Finish { get; set; }
    }
}
