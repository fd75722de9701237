namespace Pelko.Resources;

public sealed partial class Image
{
    /// <summary>The painted frame in which the picture was last drawn or loaded.</summary>
    public int checkCount_;
    public bool lockExpiration_;

    private const int GlobalValidateFrames = -1;

    /// <summary>The pictures whose textures may be taken away, oldest first.</summary>
    private static readonly List<Image> sourceImageList_ = [];
    private static int sourceImagePixels_;
    private static int sourceImageMaxCount_;
    private static int sourceImageMaxPixels_;
    private static int sourceImageValidateFrames_;

    private int localSourceImageValidateFrames_ = GlobalValidateFrames;
    private int listedPixels;
    private bool isCreateImage_;
    private bool isForceExpiration_;

    /// <summary>The host whose device made the texture. A game's end takes its device with it, and the next game has its own.</summary>
    private IHost? textureHost_;

    private static ImageAtlasManager atlasMan_ => ImageAtlasManager.GetInstance();

    private static bool IsOverLimits =>
        (sourceImageMaxCount_ > 0 && sourceImageList_.Count > sourceImageMaxCount_)
        || (sourceImageMaxPixels_ > 0 && sourceImagePixels_ > sourceImageMaxPixels_);

    private int IdleFrames => Config.checkCount_ - checkCount_;

    private bool BelongsToAtlas => imageAtlasId_ != NoAtlas && atlasMan_.IsEnabled;

    public static void SetSourceImageMaxCount(int max) => sourceImageMaxCount_ = max;

    public static void SetSourceImageMaxPixels(int max) => sourceImageMaxPixels_ = max;

    /// <summary>Sets for how many frames a picture that is not drawn keeps its texture; 0 is for ever.</summary>
    public static void SetSourceImageValidateFrames(int frames) => sourceImageValidateFrames_ = frames;

    /// <summary>The end-of-frame sweep: takes the textures of pictures that have not been drawn for too long.</summary>
    public static void UnuseExpirationImages()
    {
        for (int i = sourceImageList_.Count - 1; i >= 0; i--)
        {
            var image = sourceImageList_[i];
            int own = image.localSourceImageValidateFrames_;
            int frames = own == GlobalValidateFrames ? sourceImageValidateFrames_ : own;
            if (frames > 0 && !image.lockExpiration_ && image.IdleFrames > frames)
            {
                image.Expire();
            }
        }
    }

    /// <summary>Called before every draw. A picture that cannot be loaded is logged and not drawn.</summary>
    public void CheckUse()
    {
        if (image_ is not null || atlasRegion_ is { Valid: true })
        {
            return;
        }

        try
        {
            Use();
        }
        catch (Exception e)
        {
            Log.Info("imageCheckUse", e);
        }
    }

    /// <summary>Builds the texture from the picture's source, if there is none.</summary>
    public void Use()
    {
        if (image_ is null && source is not null)
        {
            UiThread.Run(LoadFromSource);
        }
    }

    /// <summary>Gives up the texture of a picture that can be rebuilt.</summary>
    public void Unuse()
    {
        if (image_ is not null && (isCreateImage_ || source is not null))
        {
            UiThread.Run(Unload);
        }
    }

    /// <summary>Whether the texture, if any, lives on the running host's device, where it can be drawn and freed.</summary>
    public bool IsOnRunningHost => Host.IsInstalled && ReferenceEquals(textureHost_, Host.Current);

    /// <summary>
    /// Frees the texture, with no regard to whether it can be rebuilt. One made on a host that is gone is only let go:
    /// its name may stand for another texture on the running device.
    /// </summary>
    public void Release()
    {
        if (image_ is { } texture)
        {
            image_ = null;
            if (IsOnRunningHost)
            {
                UiThread.Run(texture.Dispose);
            }
        }
    }

    /// <summary>
    /// Frees every picture's texture at a game's end, while its device still stands, and forgets them all. The process
    /// may play another game on a device of its own: a picture kept here would be swept, and freed, on that one.
    /// </summary>
    public static void ReleaseAll() => UiThread.Run(() =>
    {
        Image[] images;
        lock (all_)
        {
            images = [.. all_];
            all_.Clear();
        }

        foreach (var image in images)
        {
            image.isKnown_ = false;
            image.Release();
            image.listedPixels = 0;
        }

        sourceImageList_.Clear();
        sourceImagePixels_ = 0;
    });

    public void Dispose()
    {
        UiThread.Run(Unload);
        ReleaseTouchTasks();
        source = null;
        ClearOptimize();
        width_ = 0;
        height_ = 0;
        IsDisposed = true;
        lock (all_)
        {
            all_.Remove(this);
            isKnown_ = false;
        }
    }

    public bool IsExpiration() => !lockExpiration_;

    /// <summary>Lets the picture expire, or not. One that cannot be rebuilt is disposed when it expires.</summary>
    public void SetExpiration(bool yes, int validateFrames = GlobalValidateFrames)
    {
        if (source is null && !isCreateImage_)
        {
            isForceExpiration_ = true;
            if (!yes)
            {
                Delist();
            }
            else if (image_ is not null && !sourceImageList_.Contains(this))
            {
                Enlist(0);
            }
        }

        lockExpiration_ = !yes;
        localSourceImageValidateFrames_ = validateFrames;
    }

    /// <summary>Moves the picture into an atlas, or out of all with <see cref="NoAtlas"/>.</summary>
    public Result SetImageAtlasId(int id)
    {
        if (!atlasMan_.IsEnabled)
        {
            return Result.Failure;
        }

        CheckUse();
        atlasMan_.AtlasToImage(this);
        imageAtlasId_ = id;
        if (id == NoAtlas)
        {
            return Result.Success;
        }

        return image_ is null ? Result.Failure : atlasMan_.ImageToAtlas(id, this);
    }

    /// <summary>Reads the encoded bytes into memory, so that later loads need no archive.</summary>
    internal void KeepSourceBytes()
    {
        DropSourceBytes();
        source = source is null ? null : source with { Bytes = source.ReadPicture(), OptionBytes = source.ReadOptions() };
    }

    internal void DropSourceBytes() => source = source is null ? null : source with { Bytes = null, OptionBytes = null };

    /// <summary>Takes a texture in place of the one held.</summary>
    internal void Hold(ITexture texture)
    {
        Release();
        image_ = texture;
        textureHost_ = Host.IsInstalled ? Host.Current : null;
        Know();
        width_ = texture.Width;
        height_ = texture.Height;
        if (listedPixels > 0)
        {
            sourceImagePixels_ += width_ * height_ - listedPixels;
            listedPixels = width_ * height_;
        }
    }

    // Counts what is made, loaded, resized and let go; a texture swapped in by pixel work or an atlas is not counted again.
    private static void CountArea(int pixels)
    {
        if (Config.COUNT_ENABLE)
        {
            Config.createImageArea_ += pixels;
        }
    }

    /// <summary>Evicts the pictures idle for longest, the smaller first, but never the one just loaded.</summary>
    private static void EnforceLimits()
    {
        while (sourceImageList_.Count > 1 && IsOverLimits)
        {
            var victim = sourceImageList_.SkipLast(1).MaxBy(image => image.IdleFrames * 1000L - image.width_ * image.height_ / 100)!;
            if (Config.USE_UNUSE_CHECK && victim.IdleFrames == 1)
            {
                Log.Info($"[{victim.name_}] use-unuse");
            }

            victim.Expire();
        }
    }

    private void LoadFromSource()
    {
        if (source?.ReadPicture() is not { } data)
        {
            Log.Info($"Image.use() 失敗 [{name_}]" + (source?.File is { } file ? " file=" + file : ""));
            return;
        }

        Hold(DecodeByteArray(data, source.Format, source.Filter));
        CountArea(width_ * height_);
        if (!HasOptimize)
        {
            LoadOptimize(source.ReadOptions(), images_);
        }

        if (alphaType_ == AlphaTypeUnknown)
        {
            alphaType_ = GetAlphaType(data);
        }

        Enlist(width_ * height_);
        EnforceLimits();
        if (BelongsToAtlas)
        {
            atlasMan_.ImageToAtlas(imageAtlasId_, this);
        }
    }

    private void Unload()
    {
        if (image_ is not null)
        {
            CountArea(-width_ * height_);
        }

        Release();
        Delist();
        if (BelongsToAtlas)
        {
            atlasMan_.RemoveAtlas(this);
        }
    }

    private void Expire()
    {
        if (isCreateImage_ || isForceExpiration_)
        {
            Dispose();
            return;
        }

        // A picture that lives in an atlas has no texture to give up, but leaves the list all the same: kept, it would be evicted for ever.
        Unuse();
        Delist();
    }

    private void Know()
    {
        lock (all_)
        {
            if (!isKnown_ && !IsDisposed)
            {
                all_.Add(this);
                isKnown_ = true;
            }
        }
    }

    private void Enlist(int pixels)
    {
        Delist();
        sourceImageList_.Add(this);
        sourceImagePixels_ += pixels;
        listedPixels = pixels;
        checkCount_ = Config.checkCount_;
    }

    private void Delist()
    {
        sourceImageList_.Remove(this);
        sourceImagePixels_ -= listedPixels;
        listedPixels = 0;
    }
}
