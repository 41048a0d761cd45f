using System.Security.Cryptography;

namespace MoltriZevrin.Game.Shell;

/// <summary>The cipher of the shipped bundles: AES in CBC mode with PKCS7 padding, keyed by the UTF-8 bytes of a key text.</summary>
public static class KAVORCrypter
{
    public static class KAVOR_Crypter_Runtime
    {
        /// <summary>The vector that starts every bundle's cipher, read from the settings when first needed.</summary>
        public static byte[] ivBase => field ??= Convert.FromBase64String(GameSettings.Current.Bundles.IvBase);

        /// <exception cref="CryptographicException">The key has the wrong size, or is not the one the bytes were enciphered
        /// with.</exception>
        public static byte[] Decrypt(byte[] cipherText, byte[] key, byte[] iv)
        {
            using Aes aes = Prepare(key, iv);
            using var plain = new MemoryStream();
            using (var decipher = new CryptoStream(plain, aes.CreateDecryptor(), CryptoStreamMode.Write))
            {
                decipher.Write(cipherText);
                decipher.FlushFinalBlock();
            }

            return plain.ToArray();
        }

        public static byte[] Encrypt(byte[] plainText, byte[] key, byte[] iv)
        {
            using Aes aes = Prepare(key, iv);
            return aes.EncryptCbc(plainText, iv, PaddingMode.PKCS7);
        }

        private static Aes Prepare(byte[] key, byte[] iv)
        {
            var aes = Aes.Create();
            (aes.Key, aes.IV, aes.Mode, aes.Padding) = (key, iv, CipherMode.CBC, PaddingMode.PKCS7);
            return aes;
        }
    }
}
