namespace NimbleBridge.Backend;

/// <summary>Fetches one player's photo and shows it on the views that ask for it.</summary>
/// <param name="isMine">The photo is the player's own: it is kept on the device for offline starts, and its arrival is announced.</param>
public sealed class ImageDownloader(bool isMine)
{
    public const string MyPhotoLocalUrl = "ProfilePhoto.png";

    private readonly List<Picture> _waitingViews = [];
    private Sprite? _texture;
    private string? _url;

    private static IFiles Files => World.Current.Files;

    /// <summary>Shows the photo on the view, now or when it has arrived.</summary>
    public void SetToView(Picture view)
    {
        if (_texture is null)
        {
            _waitingViews.RemoveAll(waiting => waiting.IsDestroyed || waiting == view);
            _waitingViews.Add(view);
        }
        else
        {
            view.Sprite = _texture;
            view.Alpha = 1;
        }
    }

    public void SetLocalImage()
    {
        if (Files.ReadBytes(MyPhotoLocalUrl) is { } bytes)
        {
            Show(bytes);
        }
    }

    /// <summary>The same address is fetched once, even if that fails, until <see cref="Clear"/>.</summary>
    public void DownloadImage(string? url, Picture? view)
    {
        if (url == _url || !Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            return;
        }

        _url = url;
        if (view is not null)
        {
            _waitingViews.Add(view);
        }

        Http.Send(new HttpRequestMessage(HttpMethod.Get, address), reply =>
        {
            if (url == _url)
            {
                OnAnswer(reply);
            }
        });
    }

    public void DeleteLocalImage() => Helpers.DeleteFile(MyPhotoLocalUrl);

    public void Clear()
    {
        _texture = null;
        _url = null;
        _waitingViews.Clear();
    }

    private void OnAnswer(HttpReply reply)
    {
        if (reply.Error is { } error)
        {
            Log.Error(error is OperationCanceledException
                ? "Connection Timed Out!"
                : $"Request Finished with Error! {error.Message}\n{error.StackTrace}");
        }
        else if (!reply.IsSuccess)
        {
            Log.Warning("Request finished Successfully, but the server sent an error. "
                + $"Status Code: {(int?)reply.Status}-{reply.Status} Message: {reply.Text}");
        }
        else if (Show(reply.Body) && isMine)
        {
            Saving.Try(files => files.WriteBytes(MyPhotoLocalUrl, reply.Body));
            Events.FireProfilePictureReady();
        }
    }

    private bool Show(byte[] bytes)
    {
        if (Sprite.Decode(bytes) is not { } photo)
        {
            Log.Warning("The profile photo is not a picture.");
            return false;
        }

        _texture = photo;
        _waitingViews.FindAll(view => !view.IsDestroyed).ForEach(SetToView);
        _waitingViews.Clear();
        return true;
    }
}
