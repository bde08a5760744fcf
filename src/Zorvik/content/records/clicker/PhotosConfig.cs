namespace Zorvik.Data;

/// <summary>The album's photos and the offers of more slots.</summary>
public sealed class PhotosConfig
{
    public List<PhotoData> photos = [];
    public List<ShopConfig> slots = [];

    public PhotoData? GetPhotoById(int id) => photos.Find(photo => photo.id == id);

    public List<PhotoData> GetPhotosByGymType(GymEquipmentType type) => photos.FindAll(photo => photo.type == type);
}
