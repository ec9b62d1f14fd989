/*
 * Chooses a house advert from the feed arrays and puts its picture in the panel. SelectAds runs
 * once the last store cell arrives and leaves its draw in randnum, which OpenURL_ reads later for
 * the store page. ShowPicture then downloads through owned, so OnDestroy can cancel the request.
 */
using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Services.Feed;

/// <summary>The house advert: one of the five drawn, never this game's own, its picture downloaded.</summary>
public sealed partial class GDriver
{
    /// <summary>Draws the advert to show; when every draw finds this game's own, goes on 2.5 s later.</summary>
    public void SelectAds()
    {
        randnum = World.Random.Range(0, AdCount - 1);
        // Start sets MoveNumber to 20, so at most 20 redraws follow the first draw and the loop
        // ends even if each row carries APPID.
        while (APP_ID[randnum] == APPID && MoveNumber > 0)
        {
            MoveNumber--;
            randnum = World.Random.Range(0, AdCount - 1);
        }
        if (APP_ID[randnum] == APPID)
        {
            Log.Info("ERROR NOT HAVE ADS");
            StartRoutine(TimedHop(NoAdvertHop));
            return;
        }
        Log.Info("SHOW ADS");
        AD_OB?.SetActive(true);
        StartRoutine(ShowPicture((Portrait ? URL_IMG_P[randnum] : URL_IMG_L[randnum]).Trim()));
    }

    private IEnumerator ShowPicture(string url)
    {
        var request = owned.Track(WebClients.Of(World).Download(url, WebRequest.DefaultMaxBytes));
        yield return new WaitUntil(() => request.IsDone);
        if (!request.Succeeded)
        {
            Log.Warn("the advert picture could not be downloaded: " + request.Error);
            yield break;
        }
        // A download can succeed with something other than a picture, so the bytes are checked
        // before they become one.
        if (!PictureBytes.LookLikeAnImage(request.Body))
        {
            Log.Warn("the advert picture is not an image file (" + request.Body.Length + " bytes)");
            yield break;
        }
        if (Img_Texture is not null)
        {
            Img_Texture.Picture = new SpritePicture(request.Body);
            Img_Texture.Color = Color.White;
        }
        Log.Info("SHOW ADS_IMG");
    }
}
