/*
 * What a network disk makes of flock(2), for the tests of the data folder's lock: preloaded into the game, this gives
 * every flock() of the process the semantics of an NFS client (and an SMB one since Linux 5.5), which carries it out
 * as a lock of the whole file by fcntl(2). Such a lock belongs to the process, not to the open file, so a second open
 * in the same process is never refused and closing any descriptor of the file lets the lock go; and its exclusive form
 * needs a descriptor open for writing, failing with EBADF otherwise. With NETWORK_LOCKS=none every lock fails with
 * ENOLCK instead, as on a mount whose lock service does not answer.
 *
 * The tests build it at run time into their scratch folder, with: cc -shared -fPIC -o network-locks.so network-locks.c
 * and start the game with LD_PRELOAD naming the result.
 */
#define _GNU_SOURCE
#include <errno.h>
#include <fcntl.h>
#include <stdlib.h>
#include <string.h>
#include <sys/file.h>
#include <unistd.h>

int flock(int descriptor, int operation)
{
    const char *mode = getenv("NETWORK_LOCKS");
    if (mode != NULL && strcmp(mode, "none") == 0) {
        errno = ENOLCK;
        return -1;
    }

    /* From the start to the end, however long the file grows. */
    struct flock lock = { .l_whence = SEEK_SET, .l_start = 0, .l_len = 0 };
    switch (operation & ~LOCK_NB) {
    case LOCK_SH:
        lock.l_type = F_RDLCK;
        break;
    case LOCK_EX:
        lock.l_type = F_WRLCK;
        break;
    case LOCK_UN:
        lock.l_type = F_UNLCK;
        break;
    default:
        errno = EINVAL;
        return -1;
    }
    if (fcntl(descriptor, (operation & LOCK_NB) ? F_SETLK : F_SETLKW, &lock) == 0)
        return 0;
    /* A lock that another holds is told as flock(2) tells it. */
    if (errno == EACCES || errno == EAGAIN)
        errno = EWOULDBLOCK;
    return -1;
}
